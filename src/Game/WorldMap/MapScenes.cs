using SkilletStreet.Game.WorldMap.Travel;

namespace SkilletStreet.Game.WorldMap;

public static class MapScenes
{
    public const string Selector = "WorldSelector";

    public static string NameOf(int worldIndex) => $"World{worldIndex + 1}";

    public static void DefineAll(GameContent content)
    {
        foreach (var world in content.Worlds)
            Stage.Scenes.Define(NameOf(world.WorldIndex), () => new WorldMenuController(world));
        Stage.Scenes.Define(Selector, () => new WorldSelectorController());
    }
}
