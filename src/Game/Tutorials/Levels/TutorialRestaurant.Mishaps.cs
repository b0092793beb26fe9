using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.LevelUi.Offers;
using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Tutorials.Levels;

// What the chef says, in any level, when something has gone wrong.
public sealed partial class TutorialRestaurant
{
    private static readonly Vector2 Patch = new(200);
    private static readonly Vector2 OverCounter = new(0, 250);
    private static readonly Vector2 OverKitchen = new(0, -150);
    private static readonly Vector2 BesideOffer = new(-490, -40);
    private static readonly Vector2 WalkerOffset = new(75, 300);
    private static readonly Vector2 WalkerSize = new(210, 400);

    private static LoseReason LoseReason => GameController.Instance.LoseReason;

    public void FirstTimeBurn(Cooker cooker)
    {
        Interrupt("Tutorial.FirstTime.Burn1");
        cooker.BlockElement = false;
        HighlightElement.HighlightElement(new Target(cooker.Node, Patch));
        Hand.Node.Scale = Vector2.One;
        Hand.PointAt(cooker.Node, state: TutorialHand.TwoTaps);
        Run(TeachBinning());
    }

    public void FirstTimeGarbage(Vector2 targetPosition)
    {
        Interrupt("Tutorial.FirstTime.Garbage1");
        HighlightElement.HighlightTwoElements(new Target(targetPosition, Patch), Stage.Single<Bin>().Node);
        Run(FinishOnceRead(resume: true));
    }

    /// <summary>Points at the open offer. Taking it, with a boost or with gems, earns one boost of its kind.</summary>
    public void FirstTimeLose()
    {
        var reason = LoseReason;
        var brokeRule = reason is LoseReason.CustomerCantGo or LoseReason.NoBurn or LoseReason.Garbage;
        ContinueOffer offer = brokeRule ? Interface.SecondChancePanel : Interface.ExtraChancePanel;
        POWERUPS? gift = brokeRule ? POWERUPS.SECOND_CHANCE : reason == LoseReason.Time ? POWERUPS.TIME : null;
        var key = brokeRule ? "Tutorial.LoseGame.SecondChance" : reason == LoseReason.Time ? "Tutorial.LoseGame.30seconds" : null;
        Node.Active = true;
        Run(PointAtOffer(offer, key, gift));
    }

    public void LoseGame(Cooker cooker) => ExplainLoss("LoseGame.NoBurn", new Target(cooker.Node, Patch), OverCounter);

    /// <param name="targetPosition">Where the dish was thrown from, or where the customer who walks out stands.</param>
    public void LoseGame(Vector2 targetPosition)
    {
        if (LoseReason == LoseReason.CustomerCantGo)
            ExplainLoss("LoseGame.CustomerCantGo", new Target(targetPosition + WalkerOffset, WalkerSize), OverKitchen);
        else if (LoseReason == LoseReason.Garbage)
            ExplainLoss("LoseGame.Garbage", new Target(targetPosition, Patch), OverCounter);
        else
        {
            TakeOver();
            Hand.Hide();
            Run(FinishOnceRead(resume: false));
        }
    }

    // The level stands still while she explains, and the customers with their orders are what the player comes back to.
    private static Node[] Waiting() =>
        [.. Level.CustomerQueue.SelectMany(customer => customer.CustomerMenuPlates.Select(line => line.Node).Prepend(customer.Node))];

    private void Interrupt(string key)
    {
        TakeOver();
        HighlightElement.Node.Active = true;
        Chef.Say(key, OverCounter, pose: Clips.Surprised, about: Waiting());
        OnTutorialStart.Raise();
        Time.Scale = 0;
    }

    private IEnumerator<Wait> TeachBinning()
    {
        var garbage = false;
        awaited.Add(Cooker.OnGarbageCooker, _ => garbage = true);
        yield return Wait.Until(() => garbage);

        Hand.Hide();
        Chef.Say("Tutorial.FirstTime.Burn2", Vector2.Zero, pose: Clips.GotIt, about: Waiting());
        HighlightElement.HighlightElement(new Target(Stage.Single<Bin>().Node, Patch));
        yield return Wait.For(FinishOnceRead(resume: true));
    }

    private void ExplainLoss(string key, Target cause, Vector2 chefPosition)
    {
        TakeOver();
        HighlightElement.Node.Active = true;
        HighlightElement.HighlightTwoElements(cause, Interface.TopBar.RestrictionIcon);
        Hand.Hide();
        Chef.Say(key, chefPosition, pose: Clips.Sad, about: Waiting());
        Run(FinishOnceRead(resume: false));
    }

    // The player was tapping away a moment ago, so the first second's presses are not meant for the chef.
    private IEnumerator<Wait> FinishOnceRead(bool resume)
    {
        yield return Wait.RealSeconds(1);
        yield return Wait.For(AnyPress());
        if (resume)
            Time.Scale = 1;
        Finish();
    }

    private IEnumerator<Wait> PointAtOffer(ContinueOffer offer, string? key, POWERUPS? gift)
    {
        yield return Wait.For(Settle());
        HighlightElement.Node.Active = true;
        HighlightElement.HighlightElement(offer.UseButton);
        if (key is not null)
            Chef.Say(key, BesideOffer);
        else
            Chef.Node.Active = true;
        Hand.Node.Scale = Vector2.One;
        Hand.PointAt(offer.UseButton);

        // The offer's other buttons still work, and one of them may take it away without a use.
        yield return Wait.Until(() => !offer.UseButton.IsShown);
        if (offer.IsAccepted)
            FreePowerUp(gift);
        else
        {
            Withdraw();
            Node.Active = false;
        }
    }

    private void FreePowerUp(POWERUPS? gift)
    {
        if (gift is { } boost)
            GameController.Instance.PlayerData.Inventory.AddPowerup(boost, 1);
        Finish();
    }
}
