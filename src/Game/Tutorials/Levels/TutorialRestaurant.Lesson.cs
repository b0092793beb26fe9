using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.Kitchen.Stocks;
using SkilletStreet.Game.Level.Orders;
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Game.Tutorials.Overlay;
using Step = SkilletStreet.Game.Content.Lessons.RestaurantStepType;

namespace SkilletStreet.Game.Tutorials.Levels;

// The scripted start of a level, one step at a time.
public sealed partial class TutorialRestaurant
{
    private const float HandScale = 0.8f;

    private static readonly Vector2 OrderCircle = new(80);

    private TutorialRestaurantStepSO[] tutorialSteps = [];
    private Customer? currentCustomer;
    private Node? stepTarget;
    private long stepSince;

    public int CurrentStep { get; private set; }

    /// <summary>Asks for one more customer. The level clears it on letting them in.</summary>
    public bool AddCustomer { get; set; }

    public void InitTutorial(TutorialRestaurantStepSO[] steps)
    {
        (tutorialSteps, CurrentStep) = (steps, 0);
        Node.Active = true;
        Level.BlockKitchenElements();
        ShutStocks(true);
        HighlightElement.ResetHighlightElement();
        Run(Begin());
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.RealSeconds(1);
        while (SceneLoader.Instance.IsChangingScene)
            yield return Wait.Frame;
        Interface.BlockGameInterface();
        OnTutorialStart.Raise();
        GoToStep(0);
    }

    private void GoToStep(int index)
    {
        if (index < tutorialSteps.Length)
            SetupStep(tutorialSteps[CurrentStep = index]);
        else
            Finish();
    }

    private void SetupStep(TutorialRestaurantStepSO step)
    {
        var target = TargetOf(step);
        if (target is not { IsShown: true } && step.NeedsTap)
        {
            // Nothing else can be pressed, pause included, so the only way out is to let the level begin.
            Log.Warning($"The lesson was cut short: step {CurrentStep + 1}, {step.RestaurantStepType}, has nothing to tap.");
            Finish();
            return;
        }

        if (step.StepText == "")
            Chef.Hide();
        else
            Chef.Say(step.StepText, step.ChefPosition, step.Reverse, about: Waiting());
        Spotlight(step, target);
        ShutStocks(true, except: step.NeedsTap ? target : null);
        (stepTarget, stepSince) = (target, Time.Frame);

        Hand.Node.Scale = new Vector2(step.FlipHand ? -HandScale : HandScale, HandScale);
        if (step.EnableHand && target is not null)
            Hand.PointAt(target, step.HandRotation);
        else
            Hand.Hide();
        AwaitCompletion(step.RestaurantStepType);
    }

    /// <summary>What the step is about, made usable if the player is to tap it. The time or customers left come with their icon.</summary>
    private static Node? TargetOf(TutorialRestaurantStepSO step) => (step.RestaurantStepType, step.KitchenElement) switch
    {
        (Step.Combo or Step.Garbage, _) => Interface.TopBar.ComboHolder.Node,
        (Step.Objetive, _) => Interface.TopBar.ObjetiveIcon,
        (Step.Restriction, _) => Interface.TopBar.RestrictionIcon,
        (Step.Time, _) => Interface.TopBar.LevelTypeCount,
        (Step.CustomerTimeBar, _) => Level.CustomerQueue.FirstOrDefault(customer => customer.CustomerReady)?.CustomerTimer.Node,
        (Step.PowerUpCake, _) => Interface.CakeButton.Set(button => button.Interactable = true),
        (Step.PowerUpFreeze, _) => Interface.FreezeButton.Set(button => button.Interactable = true),
        (_, null) => null,
        (Step.ClickCookerButton or Step.ClickCooker or Step.ClickIngredientButton, var item) =>
            Level.UnblockKitchenElement(item, Step.None),
        (var kind, var item) when step.NeedsTap => Level.UnblockKitchenElement(item, kind),
        (_, var item) => LookAt(item),
    };

    private static Node? LookAt(UpgradableSO item)
    {
        var element = Level.UnblockKitchenElement(item, Step.Sell);
        Level.BlockKitchenElements();
        return element;
    }

    // The chef's words dim the kitchen even when they point at nothing; a silent step dims it only to show something.
    private void Spotlight(TutorialRestaurantStepSO step, Node? target)
    {
        var order = step.CustomerMenuCircle ? OrderOfCurrentCustomer() : null;
        HighlightElement.ResetHighlightElement();
        HighlightElement.ChangeBackgroundAlpha(faded: false);
        HighlightElement.Node.Active = step.StepText != "" || (order ?? target) is not null;
        if (order is not null && target is not null)
            HighlightElement.HighlightTwoElements(new Target(order, OrderCircle), target);
        else if (order is not null)
            HighlightElement.HighlightElement(new Target(order, OrderCircle));
        else if (target is not null)
            HighlightElement.HighlightElement(target);
    }

    // The customer the steps talk about until a sale, then the first in the queue; one who has walked off has no order to show.
    private Node? OrderOfCurrentCustomer()
    {
        if (currentCustomer is null || !Level.CustomerQueue.Contains(currentCustomer))
            currentCustomer = Level.CustomerQueue.FirstOrDefault();
        return currentCustomer?.CustomerMenuPlates.FirstOrDefault()?.Node;
    }

    private void AwaitCompletion(Step kind)
    {
        switch (kind)
        {
            case Step.None:
                break;
            case Step.AddCustomer:
                AddCustomer = true;
                NextStep();
                break;
            case Step.WaitCustomer:
                awaited.Add(Customer.OnCustomerInit, OnCustomerInit);
                break;
            case Step.Sell:
                awaited.Add(GameManager.OnPlateSell, OnPlateSell);
                break;
            case var _ when SignalOf(kind) is { } signal:
                awaited.Add(signal, NextStep);
                break;
            default:
                Run(NextStepAfter(kind == Step.WaitFrame ? Wait.Seconds(1) : Wait.For(SettledPress())));
                break;
        }
    }

    private static Signal? SignalOf(Step kind) => kind switch
    {
        Step.ClickCookerButton => CookerButton.OnCookerButton,
        Step.WaitCooker => Cooker.OnFinishCooker,
        Step.ClickCooker => Cooker.OnClickCooker,
        Step.ClickIngredientButton => IngredientButton.OnIngredientButton,
        Step.PowerUpCake => CakePowerUp.OnCakeTouch,
        Step.PowerUpFreeze => FreezePowerUp.OnFreezeTouch,
        Step.CookablePlate => CookablePlate.OnCookPlate,
        Step.CumulativePlate => CumulativePlate.OnCumulativePlate,
        _ => null,
    };

    private IEnumerator<Wait> SettledPress()
    {
        yield return Wait.For(Settle());
        yield return Wait.For(AnyPress());
    }

    private IEnumerator<Wait> NextStepAfter(Wait wait)
    {
        yield return wait;
        NextStep();
    }

    private void OnCustomerInit(Customer customer)
    {
        currentCustomer = customer;
        NextStep();
    }

    private void OnPlateSell(Plate plate)
    {
        currentCustomer = null;
        NextStep();
    }

    private void NextStep() => Run(CompleteStep(tutorialSteps[CurrentStep].RestaurantStepType));

    private IEnumerator<Wait> CompleteStep(Step kind)
    {
        awaited.Dispose();
        Interface.BlockGameInterface();
        if (kind == Step.Combo)
            Interface.TopBar.ComboHolder.ResetComboTime();
        else if (kind == Step.PowerUpCake)
            Stage.Single<CakePowerUp>().TutorialPowerUp();
        else if (kind == Step.PowerUpFreeze)
            Stage.Single<FreezePowerUp>().TutorialPowerUp();
        Level.BlockKitchenElements();

        // The plate that raised the event still holds its dish, and would be mistaken for the next one.
        if (kind is Step.Sell or Step.CookablePlate)
            yield return Wait.EndOfFrame;
        GoToStep(CurrentStep + 1);
    }

    // Only the step's own target takes a tap while it waits for one, and nothing does while it waits for the kitchen.
    // A step that began in this frame may have begun with the tap.
    private bool Takes(Touchable? pressed) => tutorialSteps.ElementAtOrDefault(CurrentStep) switch
    {
        null => true,
        _ when stepSince == Time.Frame => true,
        { NeedsTap: true } => pressed is not null && stepTarget is not null && pressed.IsWithin(stepTarget),
        { RestaurantStepType: Step.AddCustomer or Step.WaitCustomer or Step.WaitCooker or Step.WaitFrame or Step.None } => false,
        _ => true,
    };

    /// <summary>Answers a tap that was not taken, so that the player sees what the lesson waits for.</summary>
    private void PointAgain()
    {
        Hand.PointAgain();
        if (stepTarget is { IsShown: true } target)
            target.Pop(0.12f);
        else if (Chef.Node.IsShown)
            Chef.Node.Pop(0.05f);
    }
}
