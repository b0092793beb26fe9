/*
 * Holds the panels and controllers for gifts, lives, quests, the piggy bank and achievements, and
 * links them to the overlay. RetentionWindows() puts panels in the tree during Build,
 * ListenForRetention() turns their payout signals into payments with flying icons, and
 * SetUpRetention() runs from Init, once Mode is known.
 */
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Game.Retention.Gifts;
using SkilletStreet.Game.Retention.Lives;
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Retention.Rating;
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Retention.WelcomeBack;

namespace SkilletStreet.Game.WorldMap.Overlay;

// What brings the player back: gifts, the calendar, the piggy bank, quests and achievements.
public sealed partial class WorldInterface
{
    private const int RewardedGemsGiven = 2;

    private readonly AchievementBanner achievementBanner = new();

    /// <summary>
    /// Made on first read and kept, since a property initializer cannot refer to another instance
    /// member such as CurrencyPanel. The other properties with field ??= work the same way.
    /// </summary>
    public GlobalReward GlobalReward => field ??= new(CurrencyPanel);
    public DailyRewardsManager Drm { get; } = new();
    public WelcomeBackPanel WelcomeBackPanel => field ??= new(GlobalReward);
    public RefillLifePanel RefillLifePanel => field ??= new(CurrencyPanel, SocialPanel);
    public GemRewardedPanel GemRewardedPanel { get; } = new(RewardedGemsGiven);
    public MisteryGiftPanel MisteryGiftPanel { get; } = new();
    public CoinChestPanel CoinChestPanel { get; } = new();
    public RatePanel RatePanel { get; } = new();
    public PiggyBankController PiggyBankController => field ??= new(RatePanel);
    /// <summary>
    /// Receives the overlay itself. Its constructor must not read back a property that is still
    /// being made, such as Diary, or the two would call each other without end.
    /// </summary>
    public DailyQuestController DailyQuestController => field ??= new(this);
    public AchievementPanel AchievementPanel => field ??= new(CurrencyPanel);

    private SideButton AchievementsButton =>
        field ??= new SideButton("ui/icons/trophy", Palette.Paper, AchievementPanel.OpenWindow).Sized(112, 104).Named("Achievements");

    private IEnumerable<Node> RetentionWindows() =>
    [
        AchievementPanel,
        PiggyBankController.Panel,
        WelcomeBackPanel,
        GemRewardedPanel,
        MisteryGiftPanel,
        CoinChestPanel,
        RatePanel,
    ];

    private void SetUpRetention()
    {
        PiggyBankController.Node.Active = Mode == WORLD_INTERFACE_MODE.WORLD;
        // Quests begin a visit on world maps alone, with the number of customers in the current
        // world.
        if (Mode == WORLD_INTERFACE_MODE.WORLD)
            DailyQuestController.BeginVisit(Game.Customers.GetCustomers(Player.CurrentWorld).Length);
        UpdateAchievement();
    }

    private void ListenForRetention()
    {
        Listen(AchievementSO.OnClaimAchievement, UpdateAchievement);
        Listen(GemRewardedPanel.OnGiveGems, MessageGemFeedback);
        Listen(MisteryGiftPanel.OnClaimGems, MessageGemFeedback);
        Listen(MisteryGiftPanel.OnClaimCoins, MessageCoinFeedback);
        Listen(CoinChestPanel.OnGiveCoins, MessageCoinFeedback);
        // OnBought just tells the bar to sit out its next gem change. The payment and the flight
        // come with OnGiveGems.
        Listen(PiggyBankController.Panel.OnBought, CurrencyPanel.DontUpdateNextGems);
        Listen(PiggyBankController.Panel.OnGiveGems, MessageGemFeedback);
    }

    private void UpdateAchievement()
    {
        // One result feeds both the marker's count and the banner, so the two agree.
        var complete = AchievementManager.Instance.AchievementComplete();
        AchievementsButton.Marker.ShowCount(complete.Count);
        achievementBanner.InitAchievementBanner(complete);
    }
}
