/*
 * Checks which local reminders are scheduled when the game is minimised and which remain when it
 * returns. The tests set the times that reminders depend on, call SetMinimised, and compare
 * HoursAhead, the sorted distances in hours from the game's own clock.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Notifications;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// A zone nine hours from UTC makes any mix of local time and UTC show up as a wrong number of
    /// hours.
    /// </summary>
    private static readonly TimeZoneInfo FarEast = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);

    private readonly HeadlessGame game = new HeadlessGame(new GameSetup { Zone = FarEast }).OpenEmpty();

    private IEnumerable<double> HoursAhead => App.Platform.Notifications.Scheduled
        .Select(due => Math.Round((due.FireTime - game.Clock.GetLocalNow().DateTime).TotalHours)).Order();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MinimisingSchedulesEachReminderOnceAndReturningLeavesOnlyTheDailyOne()
    {
        var cakeHours = game.Controller.GameSettings.PieceOfCakeSO.HoursBetweenPickup;
        game.Player.EnergyData.SetCurrentEnergy(2, callEvent: true);
        // Puts the last pickup so far back that the next cake is due in exactly 2 hours.
        game.Player.CakesData.SetLastTime(game.Controller.GetTime().AddHours(2 - cakeHours));
        game.Controller.NotificationManager.SendNotification(NOTIFICATIONS.DAILY_REWARD);

        game.SetMinimised(true);
        // Minimising twice must not double the list.
        game.SetMinimised(true);
        Assert.Equal([1, 2, 24, 3 * 24, 7 * 24, 14 * 24, 30 * 24], HoursAhead);

        game.SetMinimised(false);
        Assert.Equal([24], HoursAhead);
    }

    [Fact]
    public void NothingIsPromisedThatIsAlreadyThereOrMuted()
    {
        var cakeHours = game.Controller.GameSettings.PieceOfCakeSO.HoursBetweenPickup;
        // The next cake is due in 30 seconds, too soon to be worth a reminder, so no hour near
        // zero may appear.
        game.Player.CakesData.SetLastTime(game.Controller.GetTime().AddHours(-cakeHours).AddSeconds(30));
        // Having just received the welcome-back gift removes the three-day reminder from the list.
        game.Player.WelcomeBack.UpdateLastReceived();
        game.SetMinimised(true);
        Assert.Equal([7 * 24, 14 * 24, 30 * 24], HoursAhead);

        game.Player.Settings.MutedNotifications = true;
        game.SetMinimised(false);
        game.SetMinimised(true);
        Assert.Empty(HoursAhead);
    }
}
