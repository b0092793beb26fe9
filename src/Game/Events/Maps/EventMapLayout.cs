using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.Events.Maps;

/// <summary>An event's map file: a picture like a world's, and where the event's pieces stand in it.</summary>
public sealed record EventMapLayout
{
    public required string Music { get; init; }
    public required Vector2 Size { get; init; }
    public required string[] Ground { get; init; }
    public RouteLayout[] Routes { get; init; } = [];
    public PropGroup[] Scenery { get; init; } = [];

    /// <summary>A sprite that drifts down over the whole window.</summary>
    public string? Weather { get; init; }

    /// <summary>One for each level, in order.</summary>
    public required Vector2[] Buttons { get; init; }

    /// <summary>Where each row of the festival shows its dish.</summary>
    public Vector2[] Signs { get; init; } = [];

    /// <summary>Where a road's final reward waits.</summary>
    public Vector2 Prize { get; init; }

    /// <summary>What is put up once it has been claimed.</summary>
    public PropGroup[] FinishObjects { get; init; } = [];
    public VehicleLayout? Vehicle { get; init; }

    public MapView Draw() => new(new MapLayout { Size = Size, Ground = Ground, Plots = [], Routes = Routes, Scenery = Scenery });
}

public sealed record VehicleLayout
{
    /// <summary>The start of the road, a stop for each level, and its end.</summary>
    public required Vector2[] Path { get; init; }

    /// <summary>The hubs. Each wheel reaches down to the road.</summary>
    public required Vector2[] Wheels { get; init; }

    /// <summary>The hinge of the awning that it opens at every stop, if it has one.</summary>
    public Vector2? Sunblind { get; init; }

    /// <summary>Drives a second, whatever their length.</summary>
    public float TruckSpeed { get; init; } = 0.7f;
    public float BrakePercent { get; init; } = 0.8f;

    /// <summary>Its size at the highest stop, which is the farthest, and at the lowest.</summary>
    public float MinScale { get; init; } = 0.6f;
    public float MaxScale { get; init; } = 1;
}
