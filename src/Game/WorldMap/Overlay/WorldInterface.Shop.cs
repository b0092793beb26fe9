/*
 * Holds the shop, its offers and the badges that point to something waiting there. The windows and
 * side buttons join the tree during Build, ListenForShop() sends requests for gems or boosts to
 * the right page, and SetUpShop() runs from Init and starts the offers. The badges follow from the
 * daily reward and the cakes, and UpdateShopMarkers() has to be called whenever either changes.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.Shop.Benefit;
using SkilletStreet.Game.Shop.Offers;
using SkilletStreet.Game.Shop.Seasons;
using SkilletStreet.Game.Shop.Window;
using SkilletStreet.Game.WorldMap.Cakes;

namespace SkilletStreet.Game.WorldMap.Overlay;

// The shop, the offers and their side buttons, and the marks that lead the player to what is waiting there.
public sealed partial class WorldInterface
{
    /// <summary>
    /// Used for both the button's caption and the payout, so that the "+4" shown is what is paid.
    /// </summary>
    private const int VideoRewardedGems = 4;

    /// <summary>
    /// Made with the overlay and placed on the shop button by BottomBar().
    /// </summary>
    private readonly Badge availableIcon = Badge().Hidden();

    public DiaryPage Diary => field ??= new(CurrencyPanel, DailyQuestController);
    public ShopUIController Shop => field ??= new(GlobalReward) { Diary = Diary, PieceOfCakeUI = new(CakePanel) };
    public ReducedShop ReducedShop => field ??= new(Shop, GlobalReward);
    public SpecialOfferPanel SpecialOfferPanel => field ??= new(GlobalReward);
    public SeasonalBundleUIController SeasonalBundles => field ??= new(GlobalReward);
    public SubscriptionRewardsPanel SubscriptionRewardsPanel { get; } = new();

    private OfferUIController StarterOffer => field ??= new(SpecialOfferPanel);

    /// <summary>
    /// Has no click action of its own; SetUpShop() hands over the action for a completed video.
    /// </summary>
    private RewardedButton GemsVideoRewarded => field ??= new(
        new SideButton("shop/window/free-gems", Palette.Secondary, null) { Caption = $"+{VideoRewardedGems}" }.Named("FreeGems"));

    public void OpenPackStore() => Shop.OpenPacks();

    public void OpenGemStore() => Shop.OpenGems();

    public void OpenBoostStore() => Shop.OpenBoosts();

    public void UpdateDailyLoginReward()
    {
        var unlocked = Drm.IsUnlocked();
        // Comes before NeedsDailyReward is asked, here and in UpdateShopMarkers, so that both
        // answers follow the check.
        if (unlocked)
            Drm.CheckObtainDailyReward();
        if (!unlocked)
            Diary.HideLoginRewards();
        else if (Drm.NeedsDailyReward())
            Diary.SetRewardDay(Drm.GetRewardDay());
        else
            Diary.UpdateDailyRewards();
        UpdateShopMarkers();
    }

    private IEnumerable<Node> OfferWindows() =>
        [SubscriptionRewardsPanel, SpecialOfferPanel, .. SeasonalBundles.Panels, Shop, Diary.GdtResetPanel];

    private IEnumerable<Node> OfferButtons() => [StarterOffer.SideButton, .. SeasonalBundles.SideButtons, GemsVideoRewarded];

    private void SetUpShop()
    {
        UpdateDailyLoginReward();
        // The festival's reward bar takes the room of the side buttons.
        if (Mode == WORLD_INTERFACE_MODE.FOOD_FESTIVAL)
            return;
        Node.With(StarterOffer).With(SeasonalBundles);
        GemsVideoRewarded.InitRewardedButton(OnGemsRewardComplete, null, Game.GameSettings.AdsPlacement.GemRewarded);
        // Wired here and not in ListenForShop(), so that on the festival map, where the button is
        // not set up, nothing tries to update it.
        Listen(GemRewardedPanel.OnRewardedWatched, GemsVideoRewarded.UpdateRewardedButton);
    }

    private void ListenForShop()
    {
        Listen(CurrencyUI.OnOpenStore, OpenGemStore);
        Listen(BoostUsageButton.OnInsufficientPowerUps, _ => OpenBoostStore());
        Listen(Player.Inventory.OnInsufficientGems, ReducedShop.OfferGems);
        Listen(PieceOfCakeUpgradePanel.OnGivePieceOfCake, UpdateShopMarkers);
        Listen(DiaryPage.OnDailyRewardClaimed, reward =>
        {
            // The reward is given first, because the marker's state is then read again from Drm.
            Drm.GiveDailyReward(reward);
            UpdateShopMarkers();
        });
    }

    private void UpdateShopMarkers()
    {
        // The shop button has one badge for either reason, while the shop window is told them
        // apart. With cakes but no daily reward, the badge shows and ShowMarkers gets false and
        // true.
        var (dailyReward, cakes) = (Drm.NeedsDailyReward(), PieceOfCakeUI.IsAvailable());
        availableIcon.Active = dailyReward || cakes;
        Shop.ShowMarkers(dailyReward, cakes);
    }

    private void OnGemsRewardComplete()
    {
        // The time of the video is stored before the gems are paid and flown from the button.
        Player.LastHardCurrencyVideoReward = Game.GetTimeWithLocalZoneOffset();
        MessageGemFeedback(GemsVideoRewarded.Node.WorldPosition, VideoRewardedGems);
    }
}
