/*
 * Covers the level's top bar and the panels that open over a level, from pause and extra chances
 * to winning, losing and retrying. Most shots pair a Situation, which holds the tuning, career and
 * event to start from, with a script that runs once the level is open. A Situation's Prepare step
 * sets boosts, hearts or attempts beforehand. Helpers such as Sell, Win and Offer then bring the
 * level to the wanted moment, while the pre-level window and the boost tiles are reached without a
 * Situation.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

/// <summary>The level's top bar and every panel that opens over a level.</summary>
public sealed class LevelUiShots : IShots
{
    /// <summary>
    /// Static fields are set in the order written, so Timed must stay above Streak and Strict above
    /// Stocked, which copy them.
    /// </summary>
    private static readonly Situation Timed = new();
    private static readonly Situation Queued = new() { Tuning = Situation.Queued };
    private static readonly Situation Long = new() { Tuning = Situation.Timed with { Time = 90, Coins = 60, NoBurn = true } };
    /// <summary>
    /// Forbids both a leaving customer and burnt food, so the level can be lost by breaking a rule.
    /// </summary>
    private static readonly Situation Strict = new() { Tuning = Situation.Queued with { NoLeave = true, NoBurn = true } };
    private static readonly Situation Streak = Timed with { GameEvent = GAME_EVENT.STREAK, Points = 4 };
    private static readonly Situation Stocked = Strict with { Prepare = Stock };

    /// <summary>
    /// Variants copy a shared situation using with, which replaces whole properties: a new Prepare
    /// or Tuning takes the place of the earlier one and is not added to it.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Of("top-bar", Long with { GameEvent = GAME_EVENT.PLATE }, game => Sell(game, 3).Wait(0.75)),
        Of("top-bar-likes", Queued with { Tuning = Situation.Queued with { Coins = 0, Likes = 8, Customers = 12, Patience = 30 } },
            game => Sell(game, 2).Wait(3)),
        Of("pause", Long with { Prepare = Stock }, game => game.Taps("Pause", "NO_BURN", "INSTANT_COOK")),
        Of("pause-locked-middle", Long with { Prepare = Stock }, game => game.Taps("Pause", "MULTIPLY_COINS")),
        Of("pause-locked-all", Long with { Career = Long.Career with { Level = 6 } }, game => game.Taps("Pause", "NO_BURN")),
        Of("leave", Long, game => game.Taps("Pause", "Home")),
        Of("leave-infinite", Long with { Prepare = game => game.PlayerData.EnergyData.AddInfiniteEnergyTime(30) },
            game => game.Taps("Pause", "Home")),
        Of("buy-boost", Long with { Prepare = _ => Situation.Own(POWERUPS.NO_BURN, 0) }, game => game.Taps("Pause", "NO_BURN")),
        Of("extra-time", Timed with { Prepare = Stock }, game => game.UntilOffer()),
        Of("extra-customers", Queued with { Prepare = _ => Situation.Own(POWERUPS.CUSTOMERS, 0) }, game => game.UntilOffer()),
        Of("extra-chance-chef", Timed with { Prepare = game => LoseBefore(game, 2) }, game => game.UntilOffer()),
        Of("extra-chance-momentum", Timed with { Prepare = Stuck }, game => game.UntilOffer()),
        Of("second-chance-left", Stocked, game => game.UntilOffer()),
        Of("second-chance-burnt", Long with { Prepare = _ => Situation.Own(POWERUPS.SECOND_CHANCE, 0) },
            game => Offer(game, LoseReason.NoBurn)),
        Of("second-chance-binned", Long, game => Offer(game, LoseReason.Garbage)),
        Of("streak-warning", Streak, game => game.UntilOffer().Taps("Close")),
        Of("streak-reward", Streak, game => game.UntilOffer().Taps("Close", "Reward1")),
        Of("checkpoint-warning", Timed with { EventMap = EVENT_TYPE.FOODTRUCK }, game => game.UntilOffer().Taps("Close")),
        Of("win", Long with { GameEvent = GAME_EVENT.PLATE }, game => Win(Sell(game, 4))),
        Of("win-three-stars", Long with { Career = Long.Career with { Stars = 2 } }, Win),
        Of("win-claim", Long, Claim),
        Of("win-truck", Long with { EventMap = EVENT_TYPE.FOODTRUCK }, Win),
        Of("win-truck-finish", Long with { EventMap = EVENT_TYPE.FOODTRUCK, EventLevel = 14 }, Win),
        Of("win-festival", Long with { EventMap = EVENT_TYPE.FOOD_FESTIVAL }, Win),
        Of("win-seasonal", Long with { EventMap = EVENT_TYPE.SEASONAL }, Win),
        Of("lose", Strict with { Prepare = game => LoseBefore(game, 2) }, game => game.Lose().Wait(1)),
        Of("lose-truck", Timed with { EventMap = EVENT_TYPE.FOODTRUCK }, game => game.Lose()),
        Of("lose-festival", Strict with { EventMap = EVENT_TYPE.FOOD_FESTIVAL }, game => game.Lose().Taps("Reward1")),
        Of("lose-seasonal", Strict with { EventMap = EVENT_TYPE.SEASONAL }, game => game.Lose()),
        Of("retry", Stocked, game => game.Lose().Taps("Retry")),
        Of("select-boost", Strict with { Prepare = game => LoseBefore(game, 2) }, game => game.Lose().Taps("Retry", "Play")),
        new("levelui/pre-level", game => ShowPreLevel(game, new Career(Level: 3))),
        new("levelui/pre-level-rules", game => ShowPreLevel(game, new Career(0, 1, 20), Strict.Tuning with { Time = 90 })),
        new("levelui/boost-tiles", ShowTiles),
    ];

    /// <summary>
    /// Adds no wait of its own, unlike the factories of some sibling lists, so each script must end
    /// on a settled screen.
    /// </summary>
    private static Shot Of(string name, Situation situation, Action<HeadlessGame> then) =>
        new($"levelui/{name}", game => then(situation.Open(game)));

    private static void Stock(GameController game)
    {
        foreach (var boost in (POWERUPS[])[POWERUPS.TIME, POWERUPS.NO_BURN, POWERUPS.SECOND_CHANCE])
            Situation.Own(boost, 3);
    }

    /// <summary>
    /// Sets the hearts first and then reports the losses. With MaxHearts at 5 and two losses the
    /// player starts from 5 - 2 - 1 = 2 hearts, so MaxHearts must exceed times for the count not to
    /// fall below zero.
    /// </summary>
    private static void LoseBefore(GameController game, int times)
    {
        game.PlayerData.EnergyData.SetCurrentEnergy(game.GameSettings.MaxHearts - times - 1, callEvent: true);
        for (var loss = 0; loss < times; loss++)
            game.OnGameLost();
    }

    /// <summary>
    /// Leaves the player with no TIME boost, 12 gems and two attempts already made on the current
    /// level, before the offer comes up.
    /// </summary>
    private static void Stuck(GameController game)
    {
        Situation.Own(POWERUPS.TIME, 0);
        game.PlayerData.Inventory.SetGems(12);
        game.PlayerData.Progress.CurrentLevelData.Attempts = 2;
    }

    /// <summary>
    /// The first five seconds let the level get going before a pancake is sold. Each sale is
    /// followed by 0.3 seconds, so three dishes add 0.9 to the time the sales take, and callers add
    /// the final wait.
    /// </summary>
    private static HeadlessGame Sell(HeadlessGame game, int dishes)
    {
        game.Wait(5);
        for (var dish = 0; dish < dishes; dish++)
            game.SellPancake().Wait(0.3);
        return game;
    }

    private static void Offer(HeadlessGame game, LoseReason reason)
    {
        // The reason is set before the panel is enabled, so it is in place when the panel opens.
        // No dish has to be burnt or binned for it.
        game.Controller.LoseReason = reason;
        GameInterface.Instance.EnableExtraChancePanel();
        game.Wait(1);
    }

    /// <summary>
    /// The win is forced through the debug call, so the goals need not be met. Waiting for Claim to
    /// be seen ties the last 1.1 seconds to the panel and not to the time it takes to appear.
    /// </summary>
    private static void Win(HeadlessGame game)
    {
        game.Wait(2);
        GameManager.Instance.OnDebugGameWin();
        game.UntilSeen("Claim");
        game.Wait(1.1);
    }

    private static void Claim(HeadlessGame game)
    {
        Win(game);
        game.Tap("Claim");
        // Counted from the tap on Claim, to catch the panel while it is still reacting.
        game.Wait(1.05);
    }

    private static void ShowPreLevel(HeadlessGame game, Career career, StepRecord? tuning = null)
    {
        game.OpenQuietMap(career);
        game.Taps("FindLevel");
        // Without a tuning the pattern does not match and the level keeps its own rules. Levels
        // counts from 0, so Career(0, 1, 20) changes Levels[20], the 21st level. This must come
        // before Info is tapped, which opens the window on those rules.
        if (tuning?.Build(KitchenVariant.Plain, nameof(LevelUiShots), nameof(tuning)) is { } step)
            game.Controller.CurrentRestaurant.Levels[career.Level].LevelDifficulty[0].ApplyRemoteLevel(step.AsRemoteLevel());
        game.Taps("Info");
    }

    /// <summary>
    /// Builds a tile for each POWERUPS value instead of opening the game's own panel. NO_BURN alone
    /// is not forced open, so its tile follows the normal unlocking rule at this career's level.
    /// The tap then opens the explanation of one tile.
    /// </summary>
    private static void ShowTiles(HeadlessGame game)
    {
        game.OpenEmpty(new Career(Level: 5) { Gems = 64, Arrange = player => player.EnergyData.AddInfiniteEnergyTime(90) }, () => Screen(
            Popup(null, null, Grid(4, 20, Enum.GetValues<POWERUPS>()
                .Select(boost => new BoostPurchaseButton(boost) { ForceUnlock = boost != POWERUPS.NO_BURN }.Node))),
            new CurrencyUI()));
        game.Taps("TileCUSTOMERS/Info");
    }
}
