/*
 * Keeps the season's side button in step with the player's bundle. It makes a panel and a button
 * for each season in the catalogue, paired by index. On enabling it listens to the panels, hands
 * out the bundle in season and then calls UpdateUI, which hides every button and brings back the
 * one that applies. UpdateUI runs again whenever a panel reports progress.
 */
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Offers;

namespace SkilletStreet.Game.Shop.Seasons;

/// <summary>Gives the player the bundle of the season, if there is one, and shows its side button for as long as it lasts.</summary>
public sealed class SeasonalBundleUIController : Component
{
    private readonly OfferButton[] sideButtons;

    public SeasonalBundleUIController(GlobalReward globalReward)
    {
        // The catalogue must list the seasons in the order of the enum, HALLOWEEN first, because
        // UpdateUI uses the type's number as the index.
        Panels = [.. Game.InAppPurchases.SeasonalBundles.Select(season => new SeasonalBundlePanel(season, globalReward))];
        sideButtons = [.. Panels.Select(ButtonFor)];
    }

    /// <summary>Indexed by <see cref="SEASONAL_BUNDLES"/>.</summary>
    public IReadOnlyList<SeasonalBundlePanel> Panels { get; }

    /// <summary>For the map to place. At most one shows.</summary>
    public IEnumerable<Node> SideButtons => sideButtons;

    private static GameController Game => GameController.Instance;

    private static SeasonalBundle State => Game.PlayerData.SeasonalBundle;

    private static SeasonalBundleSO? InSeason => Game.InAppPurchases.GetFirstActiveSeasonalBundleSO(Game.GetTime());

    public void CheckSeasonalBundles()
    {
        if (InSeason is { } season)
            Game.PlayerData.SetSeasonalBundle(season);
    }

    public void UpdateUI()
    {
        // Ends the countdown of the previous call, which would otherwise go on writing captions
        // beside the new one.
        StopRoutines();
        Array.ForEach(sideButtons, button => button.Active = false);
        // Both tests count: a bundle with its own DaysDuration can outlast the season's window,
        // and its button is then not shown. They also keep NONE, which is -1, from being used as
        // an index.
        if (!State.IsActive() || InSeason is null)
            return;

        var (sideButton, panel) = (sideButtons[(int)State.Type], Panels[(int)State.Type]);
        sideButton.Active = true;
        // Still active with everything bought means that only the gift is left, hence the free
        // label. Otherwise the button shows the best discount not yet taken: of 50 and 70, with 70
        // bought, it reads 50.
        if (State.HasBoughtAllOffers())
            sideButton.Discount.Localize("Label.Free");
        else
            sideButton.Discount.Text = Localization.Format("Bundles.Discount", panel.Season.Offers.Where((_, i) => !State.OffersBought[i]).Max(offer => offer.Discount));
        // When time runs out, a window still open is closed along with the button, so its offers
        // do not outlast the bundle.
        Run(Countdown.Tick(State.Remaining, left => sideButton.Caption = left, timeUp: () =>
        {
            Log.Info($"{State.Type}");
            if (panel.IsLive)
                panel.Close();
            sideButton.PopOut();
        }));
    }

    protected override void OnEnable()
    {
        foreach (var panel in Panels)
            Listen(panel.OnProgress, UpdateUI);
        // Must come before UpdateUI, which reads the bundle that this may have set.
        CheckSeasonalBundles();
        UpdateUI();
    }

    private static OfferButton ButtonFor(SeasonalBundlePanel panel)
    {
        var look = SeasonLook.Of(panel.Season.Type);
        return new OfferButton(look.Emblem, look.Color, panel.OpenSeasonalBundlePanel).Named("SeasonalBundle");
    }
}
