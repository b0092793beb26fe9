using System.Diagnostics;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop.Hosting;
using Away = SkilletStreet.Game.Core.Player.Daily.PlayerWelcomeBackData.STATE;

namespace SkilletStreet.Tests.Core;

/// <summary>A player comes back a month later to a time server on the loopback, which answers well or badly, or late.</summary>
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
        using var game = ComeBack(server);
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
        using var game = ComeBack(server);

        Assert.Equal((true, Away.LESS_THAN_3), (game.Controller.IsTimeFromInternet(), game.OpenQuietMap().Player.WelcomeBack.State));
    }

    [Fact]
    public void TheTitleWaitsForAnAnswerThatComesAfterTheOtherServicesSoTheMonthAwayCounts()
    {
        using var game = ComeBack(options => options with { Faults = new() { [Service.Time] = Fault.Late } });

        var fromNet = game.ToTitle().Controller.IsTimeFromInternet();
        Assert.Equal((true, Away.MORE_THAN_30), (fromNet, game.OpenQuietMap().Player.WelcomeBack.State));
    }

    /// <summary>Plays with network time from the embedded server, then starts again a month later on these options.</summary>
    private static HeadlessGame ComeBack(Func<PlatformOptions, PlatformOptions> back)
    {
        var isBack = false;
        var setup = new GameSetup { Dev = true, NetworkTime = true, Platform = options => isBack ? back(options) : options };
        var game = new HeadlessGame(setup);
        game.OpenQuietMap(Regular).Quit();
        game.Clock.Advance(Month);
        isBack = true;
        game.Restart();
        return game;
    }

    /// <summary>Comes back to this server, playing at the pace of real time until the clock has its answer or has given up.</summary>
    private static HeadlessGame ComeBack(TimeResponder server)
    {
        var game = ComeBack(server.Serve);

        // The answer comes over a real socket, so the frames keep to real time, as the device's clock that times the journey
        // would. The query ends within its two attempts' patience; a busy machine may be slow to carry the answer or to end
        // a query that timed out, but only one that never ends takes this long.
        var bound = 2 * server.Patience + TimeSpan.FromSeconds(60);
        var clock = game.Controller.GlobalDateTime;
        var waiting = Stopwatch.StartNew();
        while (!clock.IsInitialized())
        {
            Assert.True(waiting.Elapsed < bound, "The time server never answered");
            Thread.Sleep(1000 / game.Setup.FrameRate);
            game.Step();
        }
        return game;
    }
}
