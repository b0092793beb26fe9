/*
 * Supplies the shots of the shop, store purchases, adverts, starter and seasonal offers, and the
 * reduced shop. OnMap opens the map for a given career, taps names or runs an action, and waits.
 * On moves a shot to a day of the year for offers that follow the calendar. Two shots bypass
 * OnMap: one restarts the game in the middle of a purchase, the other runs out of gems inside a
 * level.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class ShopShots : IShots
{
    private static readonly Career Regular = new(0, 1, 24) { Coins = 1840, Gems = 12 };
    private static readonly Career Beginner = new(0, 0, 3) { Coins = 120, Gems = 4 };
    /// <summary>
    /// The offer is started through Arrange, since StarterOffer is tapped as soon as the map is
    /// open.
    /// </summary>
    private static readonly Career Offered = Regular with { Arrange = player => player.StarterPackData.StartOffer(1) };

    /// <summary>
    /// Yesterday's login with three rewards taken makes the fourth day due, which diary-bonus
    /// relies on when it taps Day4.
    /// </summary>
    private static readonly Career MidWeek = Regular with
    {
        HasDailyGifts = true,
        Arrange = player =>
        {
            player.DailyRewardData.LastDayLogin = GameController.Instance.GetTime().DayOfYear - 1;
            player.DailyRewardData.TotalRewards = 3;
        },
    };

    public IEnumerable<Shot> All =>
    [
        OnMap("packs", MidWeek, "Shop"),
        OnMap("packs-end", Regular, game => game.Taps("Shop").Find("bundle.vault")!.Above<ScrollView>()!.Progress = 1),
        OnMap("gems", Regular, "MoreGems"),
        OnMap("boosts", Regular, "Shop", "ShopWindow/Boosts"),
        OnMap("boosts-locked", Beginner, "Shop", "ShopWindow/Boosts"),
        OnMap("diary", MidWeek, "Shop", "ShopWindow/Diary"),
        OnMap("diary-locked", Beginner, "Shop", "ShopWindow/Diary"),
        OnMap("diary-bonus", MidWeek, game => game.Taps("Shop", "ShopWindow/Diary", "Day4").UntilSeen("Double")),
        OnMap("store-sheet", Regular, "Shop", "bundle.trolley"),
        OnMap("bought", Regular, game => game.Taps("Shop", "bundle.picnic").ConfirmPurchase().Wait(1)),
        new("shop/redelivered", game =>
        {
            game.OpenQuietMap(Regular).Taps("Shop", "bundle.picnic");
            // The fault must be set before Confirm, so that the store's answer is late and the
            // game is killed while the purchase is still under way.
            App.Platform.Faults[Service.Store] = Fault.Late;
            game.Taps("StoreSheet/Confirm").Wait(2);
            game.Kill();
            game.Restart();
            // No career is passed this time, because the shot is about what the restarted game
            // makes of the earlier purchase.
            game.OpenQuietMap().Wait(1.5);
        }),
        OnMap("video", Regular, game => game.Taps("FreeGems").Wait(0.4)),
        OnMap("video-end", Regular, game => game.Taps("FreeGems").Wait(3)),
        OnMap("banner", Regular, _ => AdsManager.Instance.ShowBanner()),
        OnMap("starter", Offered, "StarterOffer"),
        OnMap("starter-last-chance", Offered, game =>
        {
            // Starts the same offer again with zero hours, replacing the running one from Offered
            // just before its window opens.
            game.Player.StarterPackData.StartOffer(1, hours: 0);
            game.Overlay.SpecialOfferPanel.OpenWindow();
        }),
        OnMap("reduced", Regular, RunOutOfGems),
        OnMap("reduced-starter", Offered, game => RunOutOfGems(game.Taps("StarterOffer", "SpecialOfferPanel/Close"))),
        OnMap("benefit", MidWeek, game => game.Overlay.SubscriptionRewardsPanel.OpenWindow()),
        On(10, 28, OnMap("side-buttons", Offered with { HasDailyGifts = true })),
        On(10, 28, OnMap("halloween", Regular, "SeasonalBundle")),
        On(11, 20, OnMap("thanksgiving", Regular, "SeasonalBundle")),
        On(11, 27, OnMap("black-friday", Regular, "SeasonalBundle")),
        On(12, 23, OnMap("christmas", Regular, "SeasonalBundle")),
        On(12, 23, OnMap("season-gift", Regular, game =>
        {
            // Marks every offer from 0 to Count - 1 as bought before the bundle is opened, which
            // leaves only the gift to show.
            for (var offer = 0; offer < game.Player.SeasonalBundle.OffersBought.Count; offer++)
                game.Player.SeasonalBundle.SetOfferBought(offer);
            game.Tap("SeasonalBundle");
        })),
        new("shop/in-level", game =>
        {
            RunOutOfGems(new Situation().Open(game).UntilOffer());
            game.Taps("ReducedShop/More").Wait(1);
        }),
    ];

    /// <summary>
    /// Regular holds 12 gems, so a price of 500 cannot be met, and the refusal brings up the
    /// reduced shop.
    /// </summary>
    private static void RunOutOfGems(HeadlessGame game) => game.Player.Inventory.RemoveGems(500, BUY_SOURCE.MoreTime);

    /// <summary>
    /// Sets the clock to ten in the morning UTC on that day. It replaces the shot's whole Setup, so
    /// a shot passed in must not depend on one of its own.
    /// </summary>
    private static Shot On(int month, int day, Shot shot) =>
        shot with { Setup = setup => setup with { Now = new(2027, month, day, 10, 0, 0, TimeSpan.Zero) } };

    private static Shot OnMap(string name, Career career, params string[] taps) => OnMap(name, career, game => game.Taps(taps));

    /// <summary>
    /// The closing wait adds to the action's own: video is taken after 0.4 + 1 = 1.4, and video-end
    /// after 3 + 1 = 4.
    /// </summary>
    private static Shot OnMap(string name, Career career, Action<HeadlessGame> then) => new($"shop/{name}", game =>
    {
        then(game.OpenQuietMap(career));
        game.Wait(1);
    });
}
