using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.LevelUi.Offers;

namespace SkilletStreet.Game.Level;

/// <summary>Connects a kitchen to the level that is played in it.</summary>
internal sealed class LevelKitchenHost(GameManager level, GameController game) : IKitchenHost
{
    public bool InstantCook => game.BlockInstantCook;
    public bool NoBurn => game.BlockNoBurn;
    public bool CantBurn => level.Lesson is { CantBurn: true };
    public float GarbageClickTime => game.GameSettings.GarbageClickTime;
    public float BlockGarbagePlateTime => game.GameSettings.BlockGarbagePlateTime;
    public Signal SceneShown => SceneLoader.OnLoadSceneHide;
    public Signal SecondChanceUsed => SecondChancePanel.OnUseSecondChance;
    public Signal<Plate> PlateSold => GameManager.OnPlateSell;

    public bool TrySell(Plate plate)
    {
        if (level.SellPlate(plate) is not { } claimed)
            return false;
        var copy = level.GetCustomerMenuPlate(claimed.PlateType)!;
        copy.EnablePlate(claimed.PlateIngredients);
        copy.InitMove(claimed, plate.Node.WorldPosition);
        return true;
    }

    public void Play(KitchenSound sound) => AudioManager.Instance.PlaySfxClip(sound switch
    {
        KitchenSound.NewItem => "new-item",
        KitchenSound.Frying or KitchenSound.Roasting => "sizzle",
        KitchenSound.Boiling => "boil",
        KitchenSound.StartOven => "oven",
        KitchenSound.Cooked => "ready",
        KitchenSound.FoodToDish => "place",
        KitchenSound.FoodToBin => "bin",
        KitchenSound.DrinkFilling => "pour",
        KitchenSound.DrinkReady => "drink-ready",
        _ => "touch",
    });
}
