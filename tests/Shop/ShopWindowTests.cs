/*
 * Covers what the shop window shows, sounds and reports, together with the login diary and the
 * daily benefit. Most tests open a quiet map, tap their way to a shelf and compare gems, journal
 * lines or the nodes on screen. The diary tests start from OpenDiaryOn, which arranges the
 * calendar so that the wanted day is the next to claim. Mixer and journal counts run on from
 * earlier steps, so they are read before the action and compared afterwards.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Game.Shop.Benefit;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Game.Shop.Window;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Shop;

public sealed class ShopWindowTests : ShopTest
{
    private PlayerDailyRewardData Calendar => Game.Player.DailyRewardData;

    [Fact]
    public void A_boost_too_dear_turns_the_open_shop_to_its_gems_and_a_shelf_reopens_at_its_start()
    {
        var shelf = Game.OpenQuietMap(Regular).Taps("Shop").Find("bundle.vault")!.Above<ScrollView>()!;
        // Scrolled to its far end first; otherwise the zero offset at the end would prove nothing.
        shelf.Progress = 1;
        // Ten gems do not cover the TIME boost, so the press should turn this same window to its
        // gems and not open the reduced shop.
        Game.Taps("ShopWindow/Boosts", "TileTIME/Buy");
        Assert.Equal((true, false, false), (Game.Sees("gems.cup"), Game.Sees("TileTIME"), Game.Sees("ReducedShop")));
        Assert.Contains("1h30m", TextsOf("gems.skillet"));

        Game.Taps("ShopWindow/Packs");
        Assert.Equal(0, shelf.Offset);
    }

    [Fact]
    public void TheFullShopReportsEachPurchaseAndItsCloseFromTheLastLevelReached()
    {
        var pack = Catalogue.GetInApp(2)!;
        Game.OpenQuietMap(Regular).Taps("Shop", "ShopWindow/Gems");
        // Lines written while the map and shop opened are cut off by this count.
        var before = Game.Journal().Count;
        Buy(pack);
        // Read between the two purchases, so that Gems - gems below is the boost's cost as a
        // negative quantity, without its price being written here.
        var gems = Gems;
        Game.Taps("ShopWindow/Boosts", "TileFREEZE/Buy", "ShopWindow/Close");

        var sessions = Game.Player.NumberOfSessions;
        // The journal counts from one: Regular stands at 0, 1 and 24, which is reported as 1, 2
        // and 25.
        const string place = "World=1 Restaurant=2 Level=25";
        string[] expected =
        [
            $"DiamondCount Quantity={pack.Goods.Gems} TotalCount={10 + pack.Goods.Gems}",
            $"FirstPurchase ItemID={pack.Name} {place} SessionNumber={sessions}",
            $"{pack.AnalyticIdentifier} ItemID={pack.Name} {place} SessionNumber={sessions}",
            $"MenuShop Product={pack.Name} Revenue= {place} Difficulty=1 Output=Purchase",
            "PurchaseOver3",
            $"DiamondCount Quantity={Gems - gems} TotalCount={Gems}",
            $"BuyFreeze Scene=Menu {place} Difficulty=1",
            $"MenuShop Product=FREEZE Revenue= {place} Difficulty=1 Output=PurchaseItem",
            $"MenuShop Product= Revenue= {place} Difficulty=1 Output=Close",
        ];
        Assert.Equal(expected, Game.Journal()[before..].Where(line => !line.StartsWith("ad_impression")));
    }

    [Fact]
    public void ACardThatTheWheelBringsUnderAStillPointerIsNotBoughtUntilThePointerMoves()
    {
        Game.OpenQuietMap(Regular).Taps("Shop");
        var first = Game.Find($"{Catalogue.GetBundle(0)!.Name}/Buy")!.WorldBounds;
        // Twenty units in from the right edge of the first card's button, level with its middle.
        var spot = new Vector2(first.Max.X - 20, first.Centre.Y);
        Game.Send(InputEvent.Move(spot));
        var before = Under(spot);

        Game.Send(InputEvent.Wheel(spot, -3));
        // Well inside it: a button shrinks as it is pressed, and an edge would slip from under the pointer.
        Game.Until(() => Under(spot) is { } card && card != before && Math.Abs(spot.X - card.WorldBounds.Centre.X) < card.Size.X / 2 - 40,
            what: "another card to come under the pointer");
        var buys = Stage.Mixer.TimesPlayed("buy");
        // Pressed at the very spot where the pointer has rested since before the wheel turned, so
        // this press must not buy.
        Game.Tap(spot);
        Assert.Equal(buys, Stage.Mixer.TimesPlayed("buy"));

        // Three units are enough to count as a move, and the same card now sells.
        Game.Tap(spot + new Vector2(3, 0));
        Assert.Equal(buys + 1, Stage.Mixer.TimesPlayed("buy"));
        Game.UntilSeen("StoreSheet");
    }

    [Fact]
    public void The_kitchen_shop_sells_gems_too()
    {
        Game.OpenScene(SceneNames.Shop, Regular).Taps("MoreGems");
        Buy(Catalogue.GetInApp(0)!);
    }

    [Fact]
    public void A_buy_button_sounds_its_own_clip_on_the_press_and_not_the_click()
    {
        Game.OpenQuietMap(Regular).Taps("Shop", "ShopWindow/Gems");
        var (buys, clicks) = (Stage.Mixer.TimesPlayed("buy"), Stage.Mixer.TimesPlayed("click"));
        Game.Taps($"{Catalogue.GetInApp(0)!.Name}/Buy");
        Assert.Equal((buys + 1, clicks), (Stage.Mixer.TimesPlayed("buy"), Stage.Mixer.TimesPlayed("click")));
    }

    [Fact]
    public void The_catalogue_has_nothing_past_either_end_of_a_list()
    {
        var lists = new (int Length, Func<int, CatalogueProduct?> Get)[]
        {
            (Catalogue.InAppPurchases.Length, Catalogue.GetInApp), (Catalogue.BundlePurchases.Length, Catalogue.GetBundle),
            (Catalogue.StarterPacks.Length, Catalogue.GetStarterPack), (Catalogue.MomentumOffer.Length, Catalogue.GetMomentumOffer),
        };
        // Index -1 and index Length must give null, while Length - 1 must still give a product.
        Assert.All(lists, list => Assert.Equal(
            (true, false, true), (list.Get(-1) is null, list.Get(list.Length - 1) is null, list.Get(list.Length) is null)));
    }

    /// <summary>
    /// Levels count from zero: a career at 6 stands on the seventh level with the sixth won, while
    /// one at 5 has yet to win the sixth.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_diary_greets_a_player_who_has_won_the_sixth_level(int level, bool greeted) => Assert.Equal(greeted,
        Game.OpenMap(new Career(Level: level) { HasDailyGifts = true }).SitThroughChain().Any(window => window is ShopUIController));

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void A_day_pressed_twice_pays_once_and_double_only_for_a_whole_video(bool watched, int gems)
    {
        // The third day pays 5 gems, or 10 once a video has been watched through. On top of the
        // starting 10 that makes 15 or 20; a second payment from the repeated press would break
        // the total.
        OpenDiaryOn(day: 2).Taps("Day3", "Day3", "Double");
        if (!watched)
            Game.Tap("SandboxVideo/Close");
        Game.UntilAnswered().Taps("RewardPopUp/Claim").Wait(3);

        // Index 2 is the third day, claimed once, which brings the calendar's total from 2 to 3.
        Assert.Equal((10 + gems, 1, 3), (Gems, Calendar.ClaimedRewardsPerDay[2], Calendar.TotalRewards));
        Assert.Equal([$"{Gems}"], TextsOf("CurrencyUI/Gems"));
        Assert.False(Game.CanTap("Day3") || Game.Sees("RewardPopUp") || Game.Overlay.Shop.ShouldShow());
        AssertACrashLosesNothing();
    }

    // The popup is given the amounts before a video doubles them, and the calendar has paid them by the time its flight starts.
    [Theory]
    [InlineData(false, "+150")]
    [InlineData(true, "+300")]
    public void The_coins_that_fly_from_a_days_claim_say_what_it_paid(bool doubled, string figure)
    {
        OpenDiaryOn(day: 0).Taps("Day1");
        if (doubled)
            Game.Taps("Double").UntilAnswered();
        Game.Taps("RewardPopUp/Claim");
        var flights = Game.Overlay.Node.Below<CurrencyFeedback>();
        Game.Until(() => flights.Any(flight => flight.Node.IsShown));
        // Flights that are not shown are passed over, so exactly one visible figure may remain.
        Assert.Equal([figure], flights.Where(flight => flight.Node.IsShown).SelectMany(flight => flight.Node.Below<Label>())
            .Where(label => label.IsShown).Select(label => label.Text));
    }

    [Fact]
    public void A_day_that_alternates_keeps_showing_what_it_paid()
    {
        // The cell is held from before the claim, so the picture checked below belongs to the same
        // day.
        var cell = OpenDiaryOn(day: 1).Find("Day2")!;
        Game.Taps("Day2", "RewardPopUp/Claim");
        Assert.Equal(4, Game.Player.Inventory.GetPowerup(POWERUPS.TIME));
        Assert.Contains(cell.Below<Picture>(), picture => picture is { IsShown: true, Sprite: "ui/icons/boost-time" });
    }

    [Fact]
    public void Without_network_time_the_claim_waits_for_a_retry()
    {
        // Break writes to the static App.Platform, so the game has to be brought up before the
        // fault is set.
        Game.Use();
        Break(Service.Time, Fault.Error);
        OpenDiaryOn(day: 2).Taps("Day3").Wait(2);
        Assert.False(Game.Sees("RewardPopUp"));

        Break(Service.Time, Fault.None);
        // Day3 is not pressed again: the retry itself has to carry on with the waiting claim.
        Game.Taps("GlobalDateTimeResetPanel/Retry", "RewardPopUp/Claim");
        Assert.Equal((15, LoginDayState.Claimed), (Gems, Game.Overlay.Diary.DailyRewardButtons[2].State));
    }

    [Fact]
    public void The_daily_benefit_waits_until_it_is_claimed_and_pays_once_a_day()
    {
        Assert.Contains(Game.OpenMap(new Career(Level: 2) { HasDailyGifts = true }).SitThroughChain(), IsBenefit);
        // The benefit was left unclaimed on the first opening, so it must still be on offer at the
        // second.
        Game.OpenMap().Wait(1);
        // The point is worked out once, because the second tap has to land on the same spot even
        // if the button has gone by then.
        var claim = Game.TapPoint(Game.Find("DailyBenefit/Claim")!)!.Value;
        Game.Tap(claim);
        Game.Tap(claim);
        // Takes gems and minutes of infinite lives. Belongings rounds minutes to the nearest ten,
        // so 119.6 left still counts as 120.
        Assert.Equal([200, 120], Belongings()[..2]);

        AssertACrashLosesNothing();
        Assert.DoesNotContain(Game.OpenMap().SitThroughChain(), IsBenefit);
        Assert.Contains(Game.ComeBackAfter(TimeSpan.FromDays(1)).SitThroughChain(), IsBenefit);

        static bool IsBenefit(ChainedWindow window) => window is SubscriptionRewardsPanel;
    }

    // Points as shares of half the width and height from the middle of the card or of the claim marker below it, a few
    // units inside. The press is held as a finger holds it, long enough for the card to squash under it.
    [Theory]
    [InlineData("marker", 0, -0.5)]
    [InlineData("marker", -1, -1)]
    [InlineData("marker", 1, -1)]
    [InlineData("marker", 0, 0.5)]
    [InlineData("card", -1, 1)]
    [InlineData("card", 1, 1)]
    [InlineData("card", -1, -1)]
    [InlineData("card", 1, -1)]
    public void A_press_anywhere_on_todays_card_or_its_claim_marker_claims(string part, float across, float up)
    {
        var cell = OpenDiaryOn(day: 2).Find("Day3")!;
        var area = part == "card"
            ? cell.Below<Box>().First().WorldBounds
            : cell.Below<Label>().Single(label => label is { IsShown: true, Text: "Claim" }).Parent!.WorldBounds;
        // Each share is scaled by half the area less 4 units: on a card 200 wide, across = 1 lands
        // 96 right of the centre, 4 inside the edge.
        var point = area.Centre + new Vector2(across, up) * (area.Size / 2 - new Vector2(4));
        Game.Until(() => Game.Takes(point), what: "the card to take a press");

        Game.Send(InputEvent.Press(point));
        Game.Wait(0.15);
        Game.Send(InputEvent.Release(point));
        Game.Taps("RewardPopUp/Claim");
        Assert.Equal((15, LoginDayState.Claimed), (Gems, Game.Overlay.Diary.DailyRewardButtons[2].State));
    }

    /// <summary>
    /// Sets the last login to yesterday and the rewards taken to the given number, so the next
    /// claimable cell is one higher: day 2 opens on Day3.
    /// </summary>
    private HeadlessGame OpenDiaryOn(int day) => Game.OpenQuietMap(Regular with
    {
        Arrange = player => (player.DailyRewardData.LastDayLogin, player.DailyRewardData.TotalRewards) = (Setup.Now.DayOfYear - 1, day),
    }).Taps("Shop", "ShopWindow/Diary");

    /// <summary>
    /// Null both when nothing is hit and when the topmost hit is not a button.
    /// </summary>
    private Button? Under(Vector2 point) => Game.Runtime.Input.HitTest(point) as Button;
}
