/*
 * Flies icons from where a reward was won to the currency bar, the piggy bank button or the event
 * button. Payouts of other panels arrive through signals and end in FlyCoins or FlyGems, while the
 * winnings of the last level run as routines started by the map. In the currency flights the bar
 * is held back before the icons leave, and Arrive brings it up to date when the first one lands.
 * The four feedback nodes are made by Flights() during Build, so nothing can fly, nor IsPayingOut
 * be read, before that.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Services.Mail;
using SkilletStreet.Game.WorldMap.Gates;

namespace SkilletStreet.Game.WorldMap.Overlay;

// Whatever flies to the currency bar or to a side button: other panels' payouts, and the winnings of the last level.
public sealed partial class WorldInterface
{
    public static readonly Broadcast OnFinishRewardFeedback = new();

    private const float FlyInDelay = 0.7f;

    private CurrencyFeedback coinsFeedback = null!;
    private CurrencyFeedback gemsFeedback = null!;
    private CurrencyFeedback piggyBankFeedback = null!;
    private CurrencyFeedback gameEventFeedback = null!;
    /// <summary>
    /// Kept so that IsPayingOut is true already during the opening delay, when no icon is in the
    /// air yet.
    /// </summary>
    private Routine? payingOut;

    /// <summary>Pays the coins and flies them in, counting only those that fitted. The bar holds its old figure until the first arrives.</summary>
    public void MessageCoinFeedback(Vector2 origin, int amount)
    {
        // Has to come before AddCoins, or the bar would jump to the new figure before the icons
        // arrive.
        CurrencyPanel.DontUpdateNextCoins();
        // The coins are paid before the flight starts, so the payment does not depend on the
        // animation.
        FlyCoins(origin, Player.Inventory.AddCoins(amount));
    }

    /// <summary>Pays the gems and flies them in. The bar holds its old figure until the first arrives.</summary>
    public void MessageGemFeedback(Vector2 origin, int amount)
    {
        CurrencyPanel.DontUpdateNextGems();
        Player.Inventory.AddGems(amount);
        FlyGems(origin);
    }

    public void ShowRewardsFromLastLevel(Node origin) => Run(ShowRewardsAfterLevel(origin));

    public void ShowRewardsFromLastLevelWithTutorial(Node origin) => payingOut = Run(ShowRewardsAfterLevelWithTutorial(origin));

    /// <summary>The winnings of the last level are still to fly in, or in flight.</summary>
    public bool IsPayingOut => payingOut is { IsRunning: true }
        || coinsFeedback.Node.IsShown || gemsFeedback.Node.IsShown || piggyBankFeedback.Node.IsShown || gameEventFeedback.Node.IsShown;

    /// <summary>
    /// The event's icon is a placeholder until FlyEventPoints sets the one for the current event.
    /// </summary>
    private IEnumerable<Node> Flights() =>
    [
        coinsFeedback = CurrencyFeedback.Coins(CurrencyPanel),
        gemsFeedback = CurrencyFeedback.Gems(CurrencyPanel),
        piggyBankFeedback = new CurrencyFeedback("ui/icons/gem", PiggyBankController.PiggyBankButton, 5),
        gameEventFeedback = new CurrencyFeedback(EventIcons[0], GameEventButton, 6),
    ];

    private void ListenForRewards()
    {
        Listen(PopUpManager.OnCoinsClaimed, FlyPaidCoins);
        Listen(PopUpManager.OnGemsClaimed, FlyPaidGems);
        Listen(PlayFabMessageController.CoinFeedback, MessageCoinFeedback);
        Listen(PlayFabMessageController.GemFeedback, MessageGemFeedback);
        Listen(RestaurantCompletedPanel.GemFeedback, MessageGemFeedback);
    }

    /// <summary>
    /// Flies piggy bank gems and event points, but no coins or gems for the currency bar. Input
    /// stays locked through the delay and the flight waited for, and is released before the
    /// broadcast goes out.
    /// </summary>
    private IEnumerator<Wait> ShowRewardsAfterLevel(Node origin)
    {
        using (Stage.Input.Lock())
        {
            yield return Wait.Seconds(FlyInDelay);
            var piggyBankFlight = FlyPiggyBankGems(origin.WorldPosition);
            var eventFlight = Player.GameEvent.Count > 0 ? FlyEventPoints(origin.WorldPosition) : null;
            // With both in the air, the piggy bank's flight is the one waited for. With neither,
            // the routine goes straight on.
            if ((piggyBankFlight ?? eventFlight) is { } flight)
                yield return Wait.Until(() => !flight.IsLive);
        }

        OnFinishRewardFeedback.Raise();
    }

    /// <summary>
    /// Unlike ShowRewardsAfterLevel, this flies the level's coins and gems too, leaves input
    /// unlocked and raises no broadcast. Event points need an event that is unlocked and not
    /// completed.
    /// </summary>
    private IEnumerator<Wait> ShowRewardsAfterLevelWithTutorial(Node origin)
    {
        yield return Wait.Seconds(FlyInDelay);
        if (Game.GetLastGameGems() > 0)
            FlyGems(origin.WorldPosition);
        if (Game.GetLastGameCoins() > 0)
            FlyCoins(origin.WorldPosition, null);
        FlyPiggyBankGems(origin.WorldPosition);
        if (Player.GameEvent is { Count: > 0 } gameEvent && gameEvent.IsUnlocked() && !gameEvent.IsEventCompleted())
            FlyEventPoints(origin.WorldPosition);
    }

    private void FlyCoins(Vector2 origin, int? amount)
    {
        coinsFeedback.OnFirstArrive.Subscribe(() => Arrive("coin"));
        coinsFeedback.ShowCoinsFrom(origin, amount);
    }

    private void FlyGems(Vector2 origin)
    {
        gemsFeedback.OnFirstArrive.Subscribe(() => Arrive("gem"));
        gemsFeedback.ShowCoinsFrom(origin);
    }

    // A claim that its own action has paid: the bar holds its old figure until the first icon arrives.
    private void FlyPaidCoins(Vector2 origin, int paid)
    {
        // The inventory has already changed here, so the paid amount is held back, where
        // MessageCoinFeedback skips an update still to come.
        CurrencyPanel.WithholdCoins(paid);
        // A claim of 0 passes null, so no amount goes with the flight.
        FlyCoins(origin, paid > 0 ? paid : null);
    }

    private void FlyPaidGems(Vector2 origin, int paid)
    {
        CurrencyPanel.WithholdGems(paid);
        FlyGems(origin);
    }

    private void Arrive(string cue)
    {
        AudioManager.Instance.PlayUiClip(cue);
        CurrencyPanel.UpdateValues();
    }

    /// <summary>
    /// Gives null when the last level added no gems, which tells ShowRewardsAfterLevel that there
    /// is no flight to wait for.
    /// </summary>
    private CurrencyFeedback? FlyPiggyBankGems(Vector2 origin)
    {
        if (!Player.PiggyBank.HasAddedGemsInlastLevel)
            return null;
        piggyBankFeedback.OnFirstArrive.Subscribe(PiggyBankController.UpdateValues);
        piggyBankFeedback.ShowCoinsFrom(origin);
        return piggyBankFeedback;
    }

    private CurrencyFeedback FlyEventPoints(Vector2 origin)
    {
        gameEventFeedback.SetFeedbackSprite(EventIcons[(int)Player.GameEvent.Type]);
        gameEventFeedback.OnFirstArrive.Subscribe(() => Run(UpdateSideText()));
        gameEventFeedback.ShowCoinsFrom(origin);
        return gameEventFeedback;
    }

    private IEnumerator<Wait> UpdateSideText()
    {
        // Starts from the figure UpdateGameEventButton puts on the button, so the count runs on
        // without a jump. From 7 to 12, halfway gives 9.5, which is shown as 9.
        var (start, target) = (Player.GameEvent.DiffBetweenCurrentAndCount(), Player.GameEvent.Current);
        GameEventButton.Icon.Pop();
        AudioManager.Instance.PlayUiClip("count");
        yield return Tween.Real(1, t => GameEventButton.Caption = $"{(int)float.Lerp(start, target, t)}");
        // Comes after the tween, so a refresh of the button in the meantime still finds the count
        // in place.
        Player.GameEvent.ResetCount();
    }
}
