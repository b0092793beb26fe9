/*
 * Runs the window of one season, from buying an offer to taking the gift. BuyOffer hands this
 * panel to the purchase manager, which answers through GiveIAP, SendAnalytic and ShowFeedBack.
 * GiveIAP has to come before ShowFeedBack, which redraws the cards from the flag it sets. Progress
 * lives in the player's SeasonalBundle, and OnProgress tells the side button's controller to
 * redraw.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Offers;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Seasons;

/// <summary>One season's window: sells each of its offers once, then hands over its gift.</summary>
public sealed partial class SeasonalBundlePanel(SeasonalBundleSO season, GlobalReward globalReward) : ChainedWindow, IIAPPanel
{
    private const float CloseDelay = 0.25f;

    /// <summary>An offer has been bought, or the gift taken.</summary>
    public Signal OnProgress { get; } = new();

    public SeasonalBundleSO Season => season;

    private static GameController Game => GameController.Instance;

    private static SeasonalBundle State => Game.PlayerData.SeasonalBundle;

    private bool CanTakeGift => season.HasGift() && State.HasBoughtAllOffers() && !State.GivenGift;

    /// <summary>
    /// The player holds one bundle at a time, so the panels of other seasons stay shut.
    /// </summary>
    public override bool ShouldShow() => State.IsSameSeasonalBundle(season) && State.IsActive();

    public override void OpenWindow() => OpenSeasonalBundlePanel();

    public void OpenSeasonalBundlePanel()
    {
        Node.Active = true;
        UpdateUI();
    }

    public void BuyOffer(int index) => Game.InAppManager.CheckAndBuy(season.Offers[index].Offer.Name, this, Node);

    public void GetGift()
    {
        if (!CanTakeGift)
        {
            Log.Error("Getting Gift before buying 2 offers");
            return;
        }

        // From here CanTakeGift is false, so a second press is refused and cannot pay again.
        State.GivenGift = true;
        // The bar keeps its old figures until the popup has flown the gift there.
        if (season.Gift.Gems > 0)
            globalReward.CurrencyUI.DontUpdateNextGems();
        if (season.Gift.InfiniteHatsTime > 0)
            globalReward.CurrencyUI.DontUpdateNextLives();
        // The bar has to be told to hold its figures before this pays, and the popup after it only
        // shows what was given.
        new GameEventReward(season.Gift).ConsumeReward();
        globalReward.ShowEventReward(season.Gift);
        OnProgress.Raise();
        Close();
    }

    public void GiveIAP(Product product)
    {
        // A product that this season does not sell is neither recorded nor credited here.
        if (season.GetBundleInApp(product.Id) is not { } bundle)
            return;
        // The bundle was just found among these same offers, so the index is never -1.
        State.SetOfferBought(Array.FindIndex(season.Offers, offer => offer.Offer == bundle));
        bundle.Give(globalReward);
    }

    public void SendAnalytic(Product product) => season.GetBundleInApp(product.Id)?.Report();

    public void ShowFeedBack(Product product)
    {
        Log.Info($"SEASONALBUNDLE purchased product id: {product.Id}");
        if (season.GetBundleInApp(product.Id) is not { } bundle)
            return;
        Log.Debug($"DBG OnIAPComplete:{State.IsActive()}");
        globalReward.ShowBundleIAP(bundle);
        UpdateUI();
        OnProgress.Raise();
        // Inactive here means that the last offer was bought with no gift left to give, or that
        // time ran out during the purchase. If a gift is waiting, the window stays open for it.
        if (!State.IsActive())
            Run(WaitAndClose());
    }

    /// <summary>
    /// Each showing starts a countdown tied to the bundle the player holds at that moment.
    /// </summary>
    protected override void OnEnable() => Run(Countdown.Tick(State.Remaining, countdown.Label));

    private IEnumerator<Wait> WaitAndClose()
    {
        Log.Debug("DBG WaitAndCloseAfterGift");
        yield return Wait.Seconds(CloseDelay);
        Close();
    }
}
