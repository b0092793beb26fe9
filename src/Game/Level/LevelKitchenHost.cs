/*
 * Answers what the kitchen asks of its level: block flags and timings from the game controller,
 * signals passed on from static sources, sales and sounds. The properties keep no copy, so a
 * changed setting or flag shows at the next read. A sale goes through TrySell, where the level
 * chooses the order line and a picture of the plate is then sent flying to it.
 */
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.LevelUi;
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
        // Null means that no order line took the plate, so no picture is made and the caller
        // learns that the plate is unsold.
        if (level.SellPlate(plate) is not { } claimed)
            return false;
        var copy = level.GetCustomerMenuPlate(claimed.PlateType)!;
        // EnablePlate resets scale and claim, so it has to come before InitMove starts the flight.
        // The copy then has no customer of its own; on landing it is the claimed line that is
        // removed from its customer.
        copy.EnablePlate(claimed.PlateIngredients);
        copy.InitMove(claimed, plate.Node.WorldPosition);
        return true;
    }

    public void Play(KitchenSound sound) => CueOf(sound)();

    /// <summary>
    /// A sound without a case here falls back to the touch sound instead of failing.
    /// </summary>
    private static Action CueOf(KitchenSound sound) => sound switch
    {
        KitchenSound.NewItem => GameInterface.PlayNewIngredientSfx,
        KitchenSound.Frying => GameInterface.PlayFryingSfx,
        KitchenSound.Roasting => GameInterface.PlayRoastingSfx,
        KitchenSound.Boiling => GameInterface.PlayBoilingSfx,
        KitchenSound.StartOven => GameInterface.PlayStartOvenSfx,
        KitchenSound.Cooked => GameInterface.PlayCookedSfx,
        KitchenSound.Burnt => GameInterface.PlayBurntSfx,
        KitchenSound.FoodToDish => GameInterface.PlayFood2DishSfx,
        KitchenSound.FoodToBin => GameInterface.PlayFood2BinSfx,
        KitchenSound.DrinkFilling => GameInterface.PlayDrinkFillingSfx,
        KitchenSound.DrinkReady => GameInterface.PlayDrinkReadySfx,
        _ => GameInterface.PlayTouchSfx,
    };
}
