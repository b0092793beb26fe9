namespace SkilletStreet.Game.WorldMap.Scenery;

/// <summary>A world's map file. Points are canvas units from the middle of the map, y up.</summary>
public sealed record MapLayout
{
    public required Vector2 Size { get; init; }

    /// <summary>Tiles that lie under everything. Each one's viewBox says which part of the map it covers.</summary>
    public required string[] Ground { get; init; }

    /// <summary>One for each restaurant, in order. Any left over are building sites.</summary>
    public required PlotLayout[] Plots { get; init; }
    public RouteLayout[] Routes { get; init; } = [];
    public PropGroup[] Scenery { get; init; } = [];

    public static string FileOf(int worldIndex) => $"content/maps/world{worldIndex + 1}.json";

    public static MapLayout Load(AssetFolder assets, int worldIndex) => assets.Read<MapLayout>(FileOf(worldIndex));
}

/// <summary>A restaurant's piece of land. Its other points are measured from <see cref="At"/>.</summary>
public sealed record PlotLayout
{
    public required Vector2 At { get; init; }

    /// <summary>Where the key count floats while the restaurant is the next to open.</summary>
    public required Vector2 Bubble { get; init; }

    /// <summary>The restaurant's story, by its place in the dialog table.</summary>
    public required int Dialog { get; init; }

    /// <summary>The story told instead once the building has had its first work, where the first tells of it as it was.</summary>
    public int? DialogOnceBuilt { get; init; }
    public required Vector2 Speech { get; init; }

    /// <summary>Where the speakers of the story stand.</summary>
    public required Vector2[] Figures { get; init; }
    public required DecoPlaces[] Decorations { get; init; }

    /// <summary>The stories that may be told here.</summary>
    public IEnumerable<int> Dialogs => DialogOnceBuilt is { } later ? [Dialog, later] : [Dialog];

    /// <summary>What belongs to the restaurant but never changes.</summary>
    public PropGroup[] Extras { get; init; } = [];
}

/// <summary>The points at which one sprite stands.</summary>
public abstract record Places
{
    public Vector2[] At { get; init; } = [];
    public Vector2[] Mirrored { get; init; } = [];

    public IEnumerable<T> Fill<T>(Func<T> create, Vector2 origin = default) where T : Node =>
        At.Select(point => create().At(origin + point)).Concat(Mirrored.Select(point => create().At(origin + point).Mirrored()));
}

public sealed record DecoPlaces : Places
{
    public required string Name { get; init; }

    /// <summary>A diamond of flooring, under all that stands.</summary>
    public bool Flat { get; init; }
}

public sealed record PropGroup : Places
{
    public required string Sprite { get; init; }
    public PropMotion Motion { get; init; }

    /// <summary>How far above its point it is drawn, such as a wheel on its stand.</summary>
    public float Lift { get; init; }
}

/// <summary>A closed loop, with its travellers spread evenly along it.</summary>
public sealed record RouteLayout(float Speed, Vector2[] Path, TravellerLook[] Travellers, PropMotion Motion = PropMotion.Still);

/// <summary><paramref name="Front"/> heads to the lower right, <paramref name="Back"/> to the upper left; mirrors do the rest.</summary>
public sealed record TravellerLook(string Front, string Back);

public enum PropMotion { Still, Bob, Drift, Spin, Walk, Fly }
