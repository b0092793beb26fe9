/*
 * Ends the game at many points between the last sale and the map, starts it again, and compares
 * what was saved with what was due. PlayAndEnd plays a level and stops it after a given number of
 * frames by throwing from Host.Watcher. The main test repeats this with ever later ends until the
 * map is reached first. A second test ends the game after a doubling video but before the claim.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

/// <summary>A won level whose game ends, by a kill or by closing the window, somewhere between the last sale and the map.</summary>
public sealed class WinCrashTests(ITestOutputHelper output) : LevelScreenTest
{
    /// <summary>
    /// The gap between two tried ends. A smaller one tries more moments and takes longer.
    /// </summary>
    private const int EveryFrames = 6;
    private const int FirstWinGems = 2;
    /// <summary>
    /// One earlier win is saved up before the level, so the win under test must bring the bank to
    /// twice this amount.
    /// </summary>
    private const int PiggyBankBefore = PiggyBank.GEMSPERLEVEL;
    private const int Plates = 2;

    // Each plate is a point of the game event and a dish of the quest.
    private static readonly Situation TwoPlates = Queued with
    {
        Tuning = Situation.Queued with { Customers = Plates, Coins = 5, Patience = 30 },
        Career = Queued.Career with { Arrange = OpenQuests },
        GameEvent = GAME_EVENT.PLATE,
    };

    /// <summary>
    /// A record struct compares by value, so one comparison covers all that must survive, and a
    /// fault prints both sides in full.
    /// </summary>
    private record struct Kept(int Stars, int Coins, int Gems, int Lives, int PiggyBank, int EventPoints, int Dishes);

    // With a life to give back, and with full lives, when the win changes nothing that saves by itself.
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 4)]
    [InlineData(false, 5)]
    public void AWinEndedAtAnyFrameOnTheWayToTheMapIsKeptAndPaidOnce(bool quits, int livesAtStart)
    {
        List<string> faults = [];
        var tried = 0;
        // The number of frames to the map is not known beforehand, so the loop has no limit here
        // and stops once an end came too late to interrupt anything.
        for (var frames = 0; ; frames += EveryFrames)
        {
            tried++;
            var (earned, endedEarly) = PlayAndEnd(livesAtStart, frames, quits);
            Host.Restart();
            Host.ToTitle();

            var won = earned is not null;
            // A win adds a life only up to the maximum: 4 becomes 5, and 5 stays 5. Without a win
            // everything must be as it was at the start.
            var due = won
                ? new Kept(1, 1280 + earned!.Value, 64 + FirstWinGems, Math.Min(livesAtStart + 1, Host.Controller.GameSettings.MaxHearts),
                    PiggyBankBefore + PiggyBank.GEMSPERLEVEL, Plates, Plates)
                : new Kept(0, 1280, 64, livesAtStart, PiggyBankBefore, 0, 0);
            // Read at the title, before Play is pressed, so it shows what was loaded and not what
            // the map might add.
            var found = new Kept(Host.Player.Progress.GetLevel(0, 0, Queued.Career.Level)!.Stars, Inventory.Coins, Inventory.Gems, Lives,
                Host.Player.PiggyBank.CurrentAmount, Host.Player.GameEvent.Current, Host.Player.QuestManager.CurrentQuest!.CurrentProgress);
            Host.PressPlay();
            // Faults are collected rather than asserted at once, so one run names each bad moment.
            // The win panel must not come up a second time.
            if (found != due || Host.Scene != SceneNames.World(0) || Host.Sees("WinPanel"))
                faults.Add($"ended {frames} frames after the last sale: {found} on starting again, and {Host.Scene}, where {due} was due");
            if (!endedEarly)
                break;
        }

        output.WriteLine($"{tried} ends tried, {faults.Count} faults");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsDoubledByAVideoAreKeptWhenTheGameEndsBeforeTheClaim(bool quits)
    {
        Open(Long);
        Shift.OnDebugGameWin();
        Host.UntilSeen("Claim");
        // Taken before the video, so this is the single amount and the check below expects twice
        // as much.
        var earned = Shift.CurrentCoins;
        Host.Tap("Double");
        Host.WatchVideo();
        End(quits);

        Host.Restart();
        Host.PressPlay();
        Assert.Equal((1280 + 2 * earned, 64 + FirstWinGems), (Inventory.Coins, Inventory.Gems));
    }

    /// <summary>Gives the level's coins if it was won before the end, and whether the end came before the map.</summary>
    private (int? Earned, bool EndedEarly) PlayAndEnd(int livesAtStart, int frames, bool quits)
    {
        Open(TwoPlates with
        {
            Prepare = game =>
            {
                // The live calendar would replace the made-up event on the map.
                game.EventCalendar = null;
                game.PlayerData.EnergyData.SetCurrentEnergy(livesAtStart, callEvent: true);
                game.PlayerData.SaveUp(wins: 1);
                game.PlayerData.QuestManager.GenerateNewQuest();
                Host.DrawQuest(QUEST_OBJECTIVE.DISHES);
            },
        });
        int? earned = null;
        // Stays null if the game ends before the win is booked, which is how the caller tells the
        // two outcomes apart.
        using var booking = GameManager.OnGameWin.Subscribe(() => earned = Shift.CurrentCoins);
        for (var plate = 0; plate < Plates; plate++)
            Host.SellPancake();

        var left = frames;
        // Runs the frame first and then counts, so 0 ends after the first frame and 6 after the
        // seventh. Frames spent on selling are not counted, as the watcher is set afterwards.
        Host.Watcher = frame =>
        {
            frame();
            if (left-- == 0)
                throw new GameEnded();
        };
        var endedEarly = false;
        try
        {
            Host.Tap("WinPanel/Claim");
            Host.Until(() => Host.Scene == SceneNames.World(0));
            Host.UntilUncovered();
        }
        catch (GameEnded)
        {
            endedEarly = true;
        }
        // Taken off before ending: if the map was reached first, the count may still be running
        // and would throw outside the try.
        Host.Watcher = null;
        End(quits);
        return (earned, endedEarly);
    }

    // They open with the second restaurant.
    private static void OpenQuests(NewPlayerData player)
    {
        var restaurants = GameController.Instance.WorldSettings[0].Restaurants;
        // The first restaurant is set last, so that it is the one set when the level opens.
        player.Progress.SetRestaurant(1, restaurants[1]);
        player.Progress.SetRestaurant(0, restaurants[0]);
    }

    private void End(bool quits)
    {
        if (quits)
            Host.Quit();
        else
            Host.Kill();
    }

    /// <summary>
    /// A type of its own, so the catch takes only the planned end and lets real failures through.
    /// </summary>
    private sealed class GameEnded : Exception;
}
