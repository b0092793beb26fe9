namespace SkilletStreet.Game.WorldMap.Overlay;

// The windows that greet the player, one after another, before the current restaurant opens.
public sealed partial class WorldInterface
{
    private GameWindowFlux? gameWindowFlux;

    public LostStreakPanel LostStreakPanel { get; } = new();

    private FixedWindows FirstWindows => new(RatePanel, SpecialOfferPanel, GameEvent: GameEventController, LostStreak: LostStreakPanel);

    /// <summary>Considered on every visit.</summary>
    private IWindowFlux[] FluxThatGiveRewards => [WelcomeBackPanel, SubscriptionRewardsPanel, SocialPanel];

    /// <summary>One step a visit, in turn, so that the player is not shown everything each time.</summary>
    private IWindowFlux[][] Steps =>
    [
        Step(newFoodTruckPanel),
        Step(GemRewardedPanel),
        Step([.. SeasonalBundles.Panels, AchievementPanel]),
        Step(newSeasonalPanel),
        Step(MisteryGiftPanel),
        Step(CoinChestPanel),
    ];

    public void SetUpGameWindowFlux()
    {
        var steps = Steps;
        gameWindowFlux = new GameWindowFlux(RequestOpenCurrentRestaurant, FluxThatGiveRewards, steps[Game.FluxIndex], FirstWindows);
        if (gameWindowFlux.SetUpFlux())
            Game.IncrementFluxIndex(steps.Length);
        if (gameWindowFlux.GetFirstWindow() is { } first)
            first.OpenWindow();
        else
            RequestOpenCurrentRestaurant();
    }

    public void CancelFlux() => gameWindowFlux?.CancelFlux();

    public void OpenLostStreakPanel(bool openRestaurant)
    {
        if (openRestaurant)
            LostStreakPanel.AddToCloseAction(RequestOpenCurrentRestaurant);
        LostStreakPanel.OpenWindow();
    }

    /// <summary>The windows that open every step, then the step's own.</summary>
    private IWindowFlux[] Step(params IWindowFlux[] own) => [Shop, PiggyBankController.Panel, .. own];
}
