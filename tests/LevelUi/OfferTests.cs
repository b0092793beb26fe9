/*
 * Plays levels up to the moment they are lost and checks the offer to go on: its price, its
 * first-time explanation, its bundle and the warnings before giving up. A test picks a Situation,
 * opens it and waits with UntilOffer, then taps through the panels by name. What counts afterwards
 * is read from the stock, the gems, the event progress and the panel on show.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Hud;
using SkilletStreet.Game.LevelUi.Results;
using SkilletStreet.Game.LevelUi.Warnings;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class OfferTests : LevelScreenTest
{
    /// <summary>
    /// The player starts with 64 gems. An owned boost is used up and the gems stay; without one,
    /// time or customers cost 20 and a second chance costs 25. A second click that got through
    /// would show as another boost or payment gone.
    /// </summary>
    [Theory]
    [InlineData(POWERUPS.TIME, 2, "Use", 1, 64)]
    [InlineData(POWERUPS.TIME, 0, "Buy", 0, 44)]
    [InlineData(POWERUPS.CUSTOMERS, 2, "Use", 1, 64)]
    [InlineData(POWERUPS.CUSTOMERS, 0, "Buy", 0, 44)]
    [InlineData(POWERUPS.SECOND_CHANCE, 2, "Use", 1, 64)]
    [InlineData(POWERUPS.SECOND_CHANCE, 0, "Use", 0, 39)]
    public void A_double_click_buys_one_continue(POWERUPS boost, int owned, string button, int boostsLeft, int gemsLeft)
    {
        Open(Owning(boost switch { POWERUPS.TIME => Timed, POWERUPS.CUSTOMERS => Queued, _ => Strict }, boost, owned)).UntilOffer();
        DoubleClick(button);
        Host.Step(5);

        Assert.Equal((boostsLeft, gemsLeft), (boost.Owned(), Inventory.Gems));
        Assert.Equal((1, LoseReason.None), (Time.Scale, Host.Controller.LoseReason));
        // Each kind of continue has its own counter. Summing them proves that one continue was
        // given in total, whichever boost was used.
        Assert.Equal(1, Shift.ThirtySeconds + Shift.ThreeClients + Shift.ExtraChance);
        if (boost != POWERUPS.SECOND_CHANCE)
            Assert.Equal([boost == POWERUPS.TIME ? "030" : "03"], TextsOf("LevelType"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_loss_is_explained_beside_its_offer_and_not_over_it(bool byTime)
    {
        // Both explanations are marked as not yet seen, so either way of losing brings up the
        // chef. He must be there and must not cover the popup's frame.
        var player = Open(byTime ? Timed : Strict).Player;
        (player.FirstLoseTime, player.FirstLoseSecondChance) = (false, false);
        Host.UntilOffer().Wait(1);

        var frame = Host.ShownNodes().OfType<Popup>().Single().Frame;
        var chef = GameInterface.Instance.TutorialRestaurant.Chef;
        Assert.True(chef.IsLive);
        Assert.False(chef.Area.Overlaps(Area.Around(frame.WorldPosition, frame.Size)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_loss_is_free_and_marked_and_rewarded_only_if_it_was_explained(bool answersAtOnce)
    {
        Open(Owning(Timed, POWERUPS.TIME, 0)).Player.FirstLoseTime = false;
        var offer = GameInterface.Instance.ExtraChancePanel;
        Host.Until(() => offer.IsLive);
        Assert.True(offer.UseButton.IsShown);
        // The delay decides the case. A click at once comes before the explanation starts, and 0.3
        // seconds is enough for it to count as given.
        Host.Wait(answersAtOnce ? 0 : 0.3);
        offer.UseButton.Click();
        Host.Wait(1);

        // The stock was empty, so going on cost no boost in either case. Only the explained loss
        // sets the flag and leaves one boost as a gift.
        Assert.Equal((answersAtOnce ? 0 : 1, !answersAtOnce), (POWERUPS.TIME.Owned(), Host.Player.FirstLoseTime));
    }

    /// <summary>
    /// The bundle needs both conditions: the third attempt and no more than 45 gems. The other rows
    /// miss one of them by a single step.
    /// </summary>
    [Theory]
    [InlineData(3, 45, true)]
    [InlineData(3, 46, false)]
    [InlineData(2, 45, false)]
    public void The_momentum_bundle_is_for_a_player_who_is_stuck_and_short(int attempt, int gems, bool offered)
    {
        // One less than the wanted attempt is stored, because opening the level counts as an
        // attempt itself.
        var career = Timed.Career with { Gems = gems, Arrange = player => player.Progress.CurrentLevelData.Attempts = attempt - 1 };
        Open(Owning(Timed with { Career = career }, POWERUPS.TIME, 0)).UntilOffer();
        // The stock changes while the offer is open, and the bundle with its three rewards must be
        // neither lost nor doubled by that.
        Inventory.AddPowerup(POWERUPS.FREEZE, 1);

        Assert.Equal(offered, Host.Sees("BuyMomentum"));
        Assert.Equal(offered ? 3 : 0, Host.ShownNodes().OfType<RewardCell>().Count());
    }

    [Fact]
    public void ATruckLevelAfterALookAtALockedRestaurantFindsNoOpenLevelToCountOrRead()
    {
        // Tapping a locked restaurant on the map makes it the current one, though none of its levels is open.
        var truck = Timed with { Career = Timed.Career with { Gems = 45 }, EventMap = EVENT_TYPE.FOODTRUCK };
        Open(truck with
        {
            Prepare = game =>
            {
                Situation.Own(POWERUPS.TIME, 0);
                game.PlayerData.Progress.SetCurrentRestaurantIndex(3);
            },
        }).UntilOffer();
        var progress = Host.Player.Progress;
        // Confirms the situation the test depends on: the current restaurant has no open level at
        // the current index. A missing level counts as not open.
        Assert.False(progress.GetLevel(progress.CurrentLevelIndex)?.IsUnlocked ?? false);
        Assert.False(Host.Sees("BuyMomentum"));

        Host.Taps("Close", "GiveUp").UntilSeen(nameof(LosePanel));
    }

    [Fact]
    public void A_streak_is_only_given_up_after_a_warning_that_shows_what_is_ahead()
    {
        // Closing the offer leads to the streak warning rather than to the loss. Tapping a reward
        // there explains it for a while, and the text is gone 5.5 seconds later.
        Open(Timed with { GameEvent = GAME_EVENT.STREAK, Points = 4 }).UntilOffer().Taps("Close", "Reward2");
        Assert.Contains("30'", TextsOf(nameof(BreakStreakPanel)));
        Host.Wait(5.5);
        Assert.DoesNotContain("30'", TextsOf(nameof(BreakStreakPanel)));

        // Going back must return to an offer that still works. Only closing it again and
        // confirming ends the level.
        Host.Taps("Back");
        Assert.True(Host.CanTap("Use"));
        Host.Taps("Close", "GiveUp").UntilSeen(nameof(LosePanel));
    }

    [Fact]
    public void Giving_up_a_truck_level_warns_and_rolls_back_but_going_on_keeps_the_place()
    {
        // Event levels count from zero, so 7 is shown as Level 8.
        Open(Timed with { EventMap = EVENT_TYPE.FOODTRUCK, EventLevel = 7 });
        Assert.Equal(["Level 8"], TextsOf(nameof(LevelBanner)));
        // The warning is opened, left and opened again. None of this may touch the place, which is
        // still 7; only the confirmed GiveUp moves it back to 5.
        Host.UntilOffer().Taps("Close", "Back", "Close");
        Assert.Equal(7, Host.Player.FoodTruckData.TrueCurrentLevel);

        Host.Taps("GiveUp").UntilSeen("Retry");
        Assert.Equal(5, Host.Player.FoodTruckData.CurrentLevel);
    }

    [Fact]
    public void Giving_up_any_other_level_leaves_the_truck_alone()
    {
        // Puts the truck's place back at 7 before an ordinary level is opened in the same game.
        Open(Timed with { EventMap = EVENT_TYPE.FOODTRUCK, EventLevel = 7 }).Player.FoodTruckData.RestoreTrueCurrentLevel();
        // No GiveUp is tapped here: with nothing at stake, closing the offer goes straight to the
        // lose panel.
        Open(Timed).UntilOffer().Taps("Close").UntilSeen(nameof(LosePanel));

        Assert.Equal(7, Host.Player.FoodTruckData.CurrentLevel);
    }
}
