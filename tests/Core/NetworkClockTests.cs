using System.Diagnostics;
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop.Hosting;
using Away = SkilletStreet.Game.Core.Player.Daily.PlayerWelcomeBackData.STATE;

namespace SkilletStreet.Tests.Core;

/// <summary>A player comes back a month later to a time server on the loopback, which answers well or badly.</summary>
public sealed class NetworkClockTests
{
    private static readonly Career Regular = new(0, 1, 4) { Gems = 10 };
    private static readonly TimeSpan Month = TimeSpan.FromDays(31);
    private static readonly DateTime Back = (new GameSetup().Now + Month).UtcDateTime;

    [Theory]
    [MemberData(nameof(TimeAnswers.Names), MemberType = typeof(TimeAnswers))]
    public void OnlyABelievedAnswerPaysTheLoginRewardAndTheWelcomeBack(string answer)
    {
        var (reply, told, delay, patience) = TimeAnswers.Cases[answer];
        using var server = new TimeResponder(request => reply(request, Back), delay, patience);
        using var game = ComeBack(server, Month);
        var believed = told(Back) is not null;

        Assert.Contains(game.ToTitle().Texts, text => text.Contains($"\nGlobalDateTime: True, {(believed ? "De internet" : "No Internet")}\n"));
        game.OpenQuietMap().Taps("Shop", "ShopWindow/Diary", "Day1").Wait(2);
        Assert.Equal(believed, game.Controller.IsTimeFromInternet());
        Assert.Equal(believed ? Away.MORE_THAN_30 : Away.NOT_FROM_INTERNET, game.Player.WelcomeBack.State);
        Assert.Equal((believed, !believed), (game.Sees("RewardPopUp"), game.Sees("GlobalDateTimeResetPanel")));
        if (believed)
            game.Taps("RewardPopUp/Claim");
        Assert.Equal(believed ? 1 : 0, game.Player.DailyRewardData.TotalRewards);
    }

    [Fact]
    public void ADeviceClockWoundOnAMonthMovesNothingWhileTheServerSaysADay()
    {
        using var server = new TimeResponder(request => TimeAnswers.Good(request, Back - Month + TimeSpan.FromDays(1)));
        using var game = ComeBack(server, Month);

        Assert.Equal((true, Away.LESS_THAN_3), (game.Controller.IsTimeFromInternet(), game.OpenQuietMap().Player.WelcomeBack.State));
    }

    /// <summary>Plays a month ago with network time from the embedded server, then starts again with this one.</summary>
    private static HeadlessGame ComeBack(TimeResponder server, TimeSpan away)
    {
        var back = false;
        var game = new HeadlessGame(new GameSetup { Dev = true, NetworkTime = true, Platform = options => back ? server.Serve(options) : options });
        game.OpenQuietMap(Regular).Quit();
        game.Clock.Advance(away);
        back = true;
        game.Restart();

        // The answer comes over a real socket, so the start-up's frames go no faster than real time until it is in.
        // A busy machine may be slow to carry it, or to end a query that is timed out.
        var clock = game.Controller.GlobalDateTime;
        var waiting = Stopwatch.StartNew();
        while (!clock.IsInitialized())
        {
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(30), "The time server never answered");
            Thread.Sleep(1000 / game.Setup.FrameRate);
            game.Step();
        }
        return game;
    }
}
