using SkilletStreet.Game.WorldMap;

namespace SkilletStreet.Game.DevTools.Harnesses;

/// <summary>Z asks a map for two restaurant windows in one frame, which no pointer can.</summary>
internal sealed class FillLevelsProgressDebug(WorldMenuController map) : Component
{
    protected override void Update()
    {
        if (!Stage.Input.KeyDown(Key.Z))
            return;

        foreach (var restaurant in map.Restaurants.Take(2))
            restaurant.OpenRestaurant();
    }
}
