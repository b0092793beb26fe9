/*
 * Registers how each map scene is made: one per world in the content, then the world selector and
 * the kitchen shop. Each factory builds a new controller when it runs.
 */
using SkilletStreet.Game.WorldMap.KitchenShop;
using SkilletStreet.Game.WorldMap.Travel;

namespace SkilletStreet.Game.WorldMap;

public static class MapScenes
{
    public static void DefineAll(GameContent content)
    {
        foreach (var world in content.Worlds)
            Stage.Scenes.Define(SceneNames.World(world.WorldIndex), () => new WorldMenuController(world));
        Stage.Scenes.Define(SceneNames.WorldSelector, () => new WorldSelectorController());
        Stage.Scenes.Define(SceneNames.Shop, () => new ShopManager());
    }
}
