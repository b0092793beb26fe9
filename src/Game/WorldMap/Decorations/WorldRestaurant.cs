using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.WorldMap.Decorations;

/// <summary>The building site on a plot whose restaurant is not in the game yet.</summary>
public sealed class WorldRestaurant : Button
{
    public WorldRestaurant(WorldMenuController wmc) : base(() => wmc.WorldInterface.ShowComingSoonPanel())
    {
        Name = "BuildingSite";
        Pivot = Add(new Prop("maps/shared/building-site")).Pivot;
    }
}
