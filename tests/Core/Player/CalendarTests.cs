/*
 * Checks the player data that depends on the calendar or the device: the daily benefit, the
 * welcome after an absence, the starter offer and the first language. Each test builds a
 * PlayerRig, moves its clock by Advance or Restart, and reads the state again through the rig,
 * since a restart boots a new game from the saved files.
 */
using SkilletStreet.Workshop.Hosting;
using Away = SkilletStreet.Game.Core.Player.Daily.PlayerWelcomeBackData.STATE;
using Offer = SkilletStreet.Game.Core.Player.PlayerStarterPackData.STATE;

namespace SkilletStreet.Tests.Core.Player;

public class CalendarTests
{
    [Fact]
    public void The_daily_benefit_pays_once_a_local_day()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(13), null, null);
        using var rig = new PlayerRig(setup: new GameSetup { Zone = zone }); // An hour before local midnight.
        rig.Player.Subscription.ResetQuest();
        rig.Player.Subscription.ClaimReward();
        rig.Player.Subscription.ClaimReward();
        rig.Host.Step();

        // It is now 23:50 on the same local day, so neither the crash nor a further claim may pay
        // again.
        rig.Restart(TimeSpan.FromMinutes(50), crash: true);
        rig.Player.Subscription.ClaimReward();
        Assert.Equal((200, 2), (rig.Player.Inventory.Gems, rig.Player.Subscription.GetQuestResetLeft()));

        // Fifteen minutes more make it 00:05 local time but only 11:05 UTC, so the second 200 gems
        // show that the local day counts.
        rig.Restart(TimeSpan.FromMinutes(15));
        rig.Player.Subscription.ClaimReward();
        Assert.Equal((400, 3), (rig.Player.Inventory.Gems, rig.Player.Subscription.GetQuestResetLeft()));
    }

    /// <summary>
    /// A gift already received replaces the welcome at 3.5 days but not at 7.5. Without network
    /// time even 31 days earn none.
    /// </summary>
    [Theory]
    [InlineData(2.9, false, false, Away.LESS_THAN_3)]
    [InlineData(3.5, false, false, Away.MORE_THAN_3)]
    [InlineData(3.5, true, false, Away.RECEIVED_LESS_THAN_30_DAYS)]
    [InlineData(7.5, true, false, Away.MORE_THAN_7)]
    [InlineData(15, false, false, Away.MORE_THAN_14)]
    [InlineData(31, false, false, Away.MORE_THAN_30)]
    [InlineData(31, false, true, Away.NOT_FROM_INTERNET)]
    public void An_absence_earns_a_welcome_which_holds_back_the_rate_prompt(double days, bool hadGift, bool offline, Away expected)
    {
        using var rig = new PlayerRig(setup: new GameSetup { Offline = offline, NetworkTime = true });
        rig.Player.RateData.DateToNow();
        if (hadGift)
            rig.Player.WelcomeBack.UpdateLastReceived();

        rig.Restart(TimeSpan.FromDays(days));
        // The comparison relies on the order in which STATE declares its values, so reordering
        // them changes which rows expect the prompt.
        Assert.Equal((expected, expected < Away.MORE_THAN_3), (rig.Player.WelcomeBack.State, rig.Player.RateData.ShouldShow));
    }

    [Fact]
    public void The_starter_offer_runs_gets_a_last_chance_and_is_not_for_buyers()
    {
        using var rig = new PlayerRig();
        var offer = rig.Player.StarterPackData;
        // Tuple items are evaluated from left to right, so the offer starts before its state is
        // read.
        Assert.Equal((true, Offer.ACTIVE_NOT_SHOWN), (offer.StartOffer(1), offer.GetOfferState()));
        offer.PanelShown();
        Assert.Equal(Offer.ACTIVE, offer.GetOfferState());
        // Exactly the offer's length is enough to end it, and the state follows the clock without
        // a frame being stepped.
        rig.Advance(TimeSpan.FromHours(rig.Game.InAppPurchases.StarterPackHours));
        Assert.Equal(Offer.LAST_CHANCE, offer.GetOfferState());
        offer.FinalChanceShown();

        rig.Player.FirstPurchase = true;
        Assert.Equal((false, Offer.END), (offer.StartOffer(1), offer.GetOfferState()));
    }

    [Theory]
    [InlineData("de", SystemLanguage.German)]
    [InlineData("ja", SystemLanguage.English)]
    public void A_new_player_gets_the_language_of_the_device_if_the_game_has_it(string device, SystemLanguage language)
    {
        using var rig = new PlayerRig(setup: new GameSetup { Language = device });
        Assert.Equal(language, rig.Player.Settings.Language);
    }
}
