using SkilletStreet.Game;
using SkilletStreet.Game.Tutorials;
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>One tutorial outside the levels, the player it is meant for, and how many presses it asks of them.</summary>
public sealed record Tour(TutorialFlag Flag, Career Career, int Presses)
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(TutorialFlag.After1_1, Won(0, 0), 8),
        new(TutorialFlag.After4_1, Won(0, 3), 2),
        new(TutorialFlag.ShopTutorial, Won(0, 3), 5) { Scene = SceneNames.Shop },
        new(TutorialFlag.After5_1, Won(0, 4), 1),
        new(TutorialFlag.After6_1, Won(0, 5) with { HasDailyGifts = true }, 2),
        new(TutorialFlag.After7_1, Won(0, 6), 1),
        new(TutorialFlag.After11_1, Won(0, 10), 4) { Gift = TutorialFlag.GivenNoBurn },
        new(TutorialFlag.After15_3, new Career(0, 0, 14) { Stars = 3, TasksDone = 6 }, 1),
        new(TutorialFlag.After16_1, Won(1, 2), 1) { Untriggered = map => map.Tutorial.TutorialAfter16_1() },
        new(TutorialFlag.After19_1, Won(1, 18), 4) { Gift = TutorialFlag.GivenX2 },
        new(TutorialFlag.After21_1, Won(1, 20), 2),
        new(TutorialFlag.After22_1, Won(1, 21), 1),
        new(TutorialFlag.After23_1, Won(1, 22), 4) { Gift = TutorialFlag.GivenInstantCook },
        new(TutorialFlag.OpenWorld1, new Career(0, 0, 2), 2) { Untriggered = map => map.Tutorial.TutorialOpenWorld1() },
    ];

    public string Scene { get; init; } = SceneNames.World(0);

    /// <summary>The flag of its gift, which is cleared with its own.</summary>
    public TutorialFlag? Gift { get; init; }

    /// <summary>The script, if the map never starts it by itself.</summary>
    public Func<WorldInterface, IEnumerator<Wait>>? Untriggered { get; init; }

    public static Tour Of(string flag) => All.Single(tour => tour.Flag.Key == flag);

    /// <summary>Brings a player who has seen every other tutorial to the start of this one.</summary>
    public HeadlessGame Open(HeadlessGame game)
    {
        game.Enter(Career);
        foreach (var flag in (TutorialFlag[])[Flag, Gift ?? Flag])
            App.Platform.Preferences.SetInt(flag.Key, 0);
        return Return(game);
    }

    /// <summary>Goes to its scene with whatever the player has by now.</summary>
    public HeadlessGame Return(HeadlessGame game)
    {
        game.Controller.ComingFromWorldSelector = Untriggered is not null;
        game.Load(Scene);
        if (Untriggered is not null)
            Stage.Single<WorldInterface>().Tutorial.Begin(Untriggered(Stage.Single<WorldInterface>()));
        return game;
    }

    private static Career Won(int restaurant, int level) => new(0, restaurant, level) { Stars = 1, Coins = 240, Gems = 12 };
}
