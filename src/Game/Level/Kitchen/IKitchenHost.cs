using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Game.Level.Kitchen;

public enum KitchenSound
{
    Touch, NewItem, Frying, Boiling, StartOven, Roasting, Cooked, Burnt, FoodToDish, FoodToBin, DrinkFilling, DrinkReady,
}

/// <summary>All that a kitchen needs from the level around it.</summary>
public interface IKitchenHost
{
    bool InstantCook { get; }
    bool NoBurn { get; }

    /// <summary>A lesson lets burn timers run out without harm.</summary>
    bool CantBurn { get; }
    float GarbageClickTime { get; }
    float BlockGarbagePlateTime { get; }
    Signal SceneShown { get; }
    Signal SecondChanceUsed { get; }
    Signal<Plate> PlateSold { get; }

    /// <summary>Books the sale and sends a copy of the dish flying, if a customer wants it.</summary>
    bool TrySell(Plate plate);

    void Play(KitchenSound sound);
}
