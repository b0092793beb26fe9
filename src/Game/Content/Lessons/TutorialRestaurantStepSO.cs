namespace SkilletStreet.Game.Content.Lessons;

public enum RestaurantStepType
{
    None, Click, AddCustomer, WaitCustomer, WaitFrame, Sell, Combo, ClickCookerButton, WaitCooker, ClickCooker, ClickIngredientButton,
    Garbage, Objetive, Restriction, Time, CustomerTimeBar, PowerUpCake, PowerUpFreeze, CookablePlate, CumulativePlate,
}

/// <summary>One beat of a lesson: what it waits for, what it points at and what the chef says.</summary>
public sealed class TutorialRestaurantStepSO
{
    public RestaurantStepType RestaurantStepType { get; init; }

    /// <summary>What is to be tapped or, on a step that only talks or waits, looked at.</summary>
    public UpgradableSO? KitchenElement { get; init; }

    /// <summary>Also lights up the order of the customer the lesson is about.</summary>
    public bool CustomerMenuCircle { get; init; }

    /// <summary>A text key; empty for no speech bubble.</summary>
    public string StepText { get; init; } = "";
    public Vector2 ChefPosition { get; init; }
    public bool Reverse { get; init; }
    public bool EnableHand { get; init; }
    public bool FlipHand { get; init; }
    public float HandRotation { get; init; }

    /// <summary>Only a tap on one particular thing completes it.</summary>
    public bool NeedsTap => NeedsItem || RestaurantStepType is RestaurantStepType.PowerUpCake or RestaurantStepType.PowerUpFreeze;

    public bool NeedsItem => RestaurantStepType
        is RestaurantStepType.Sell or RestaurantStepType.ClickCookerButton or RestaurantStepType.ClickCooker
        or RestaurantStepType.ClickIngredientButton or RestaurantStepType.CookablePlate or RestaurantStepType.CumulativePlate;
}
