/*
 * Supplies the shots of the map's rewards, login calendar, lives and video gifts, piggy bank,
 * quests and achievements. All joins one array per group; building them only stores actions, and a
 * game is played when a shot's Arrange is called. OnMap opens the map with one common career,
 * sends a shot's change of player data along with it, then acts on the open map and waits. Shots
 * that need another career, a level or a shorter last wait are built directly and write out the
 * retention/ prefix themselves.
 */
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Tutorials.Map;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class RetentionShots : IShots
{
    /// <summary>
    /// World, restaurant and level count from zero, so this is the second restaurant of the first
    /// world. OnMap copies the record, so one shot's Arrange does not reach another.
    /// </summary>
    private static readonly Career Regular = new(0, 1, 9) { TasksDone = 4, Coins = 1240, Gems = 136 };

    public IEnumerable<Shot> All => [.. Rewards, .. Calendar, .. Gifts, .. PiggyBank, .. Quests, .. Achievements];

    /// <summary>
    /// Each read builds a new object, so shots share no reward that one of them could alter.
    /// </summary>
    private static DailyLoginReward Hamper => new() { Coins = 1500, Gems = 25, InfiniteLivesTime = 60, TimePowerUp = 2, FreezePowerUp = 3 };

    private static Shot[] Rewards =>
    [
        OnMap("reward", game => game.Overlay.GlobalReward.ShowWelcomeBack(Hamper, null)),
        OnMap("reward-claimed", game =>
        {
            // The hamper consumed here is a different object from the one shown next, though both
            // start with the same amounts.
            Hamper.ConsumeReward();
            game.Overlay.GlobalReward.ShowWelcomeBack(Hamper, null);
            // OnMap adds its own 1.3, so the picture comes 1.9 after the tap.
            game.Taps("GlobalReward/Claim").Wait(0.6);
        }),
        OnMap("reward-festival", game => game.Overlay.GlobalReward.ShowFoodFestivalReward(
            Hamper, final: true, null, "retention/boxes/lid-purple", "retention/boxes/box-purple")),
        OnMap("welcome-back", game => game.ComeBackAfter(TimeSpan.FromDays(10)).Wait(0.5)),
        OnMap("welcome-back-plus", game =>
            game.ComeBackAfter(TimeSpan.FromDays(10)).Taps("WelcomeBackPanel/Claim", "GlobalReward/Claim").Wait(6)),
        OnMap("rate", game => game.Overlay.RatePanel.OpenWindow()),
    ];

    /// <summary>
    /// ThreeDaysIn leaves three rewards taken, which is why Day4 is the one tapped. The locked
    /// calendar needs a lower level instead and bypasses OnMap, so it gets no closing wait.
    /// </summary>
    private static Shot[] Calendar =>
    [
        OnMap("calendar-due", game => game.OpenDiary(), ThreeDaysIn),
        OnMap("calendar-reward", game => game.OpenDiary().Taps("Day4").Wait(0.5), ThreeDaysIn),
        OnMap("calendar-claimed", game => game.FinishQuest().OpenDiary().Taps("Day4", "RewardPopUp/Claim"), ThreeDaysIn),
        new("retention/calendar-locked", game => game.OpenQuietMap(new Career(Level: 3)).OpenDiary()),
    ];

    /// <summary>
    /// Lives are set as the map opens. The shot inside a level has no map career, so it makes the
    /// same change through the situation's Prepare: Lives(0) returns a function, which is called at
    /// once with the player's data.
    /// </summary>
    private static Shot[] Gifts =>
    [
        OnMap("lives-out", game => game.Tap("MoreLives"), Lives(0)),
        OnMap("lives-low", game => game.Overlay.CurrencyPanel.PlusLivesButton("TopBar"), Lives(3)),
        OnMap("lives-video", game => game.Taps("MoreLives", "RefillLifePanel/Close"), Lives(0)),
        new("retention/lives-in-level", game => new Situation { Prepare = controller => Lives(0)(controller.PlayerData) }
            .Open(game).Lose().Taps("Retry").Wait(0.5)),
        OnMap("gem-video", game => game.Overlay.GemRewardedPanel.OpenWindow()),
        OnMap("gem-video-claim", game => Watch(game, game.Overlay.GemRewardedPanel)),
        OnMap("gem-video-claim-last", game =>
        {
            // As when the network caps the placement after this video: only the claim is left.
            Watch(game, game.Overlay.GemRewardedPanel);
            game.Find("GemRewardedPanel/Another")!.Active = false;
        }),
        new("retention/gem-video-between", game =>
        {
            // Arguments are evaluated left to right, so the map is already open when game.Overlay
            // is read.
            Watch(game.OpenQuietMap(Regular), game.Overlay.GemRewardedPanel);
            // Built without OnMap because its extra wait of 1.3 would run past the moment between
            // two videos.
            game.Taps("GemRewardedPanel/Another").Wait(0.4);
        }),
        OnMap("mystery-gift", game => game.Overlay.MisteryGiftPanel.OpenWindow()),
        OnMap("mystery-gift-claim", game => Watch(game, game.Overlay.MisteryGiftPanel)),
        OnMap("coin-chest", game => game.Overlay.CoinChestPanel.OpenWindow()),
    ];

    /// <summary>
    /// The number is how often Next has been pressed: 0, 1 and 2 give piggy-tutorial-1 to
    /// piggy-tutorial-3, and a third press leads to the hammer.
    /// </summary>
    private static Shot[] PiggyBank =>
    [
        .. Enumerable.Range(0, 3).Select(taps => OnMap($"piggy-tutorial-{taps + 1}", game => Teach(game, taps))),
        OnMap("piggy-hammer", game => Teach(game, taps: 3)),
        OnMap("piggy-broken", game => Teach(game, taps: 3).Tap("PiggyBankFeedback/Claim")),
        OnMap("piggy-filling", game => game.Tap("PiggyBank"), player => player.SaveUp(wins: 7)),
        OnMap("piggy-for-sale", game => game.Tap("PiggyBank"), player => player.SaveUp(wins: 15)),
        OnMap("piggy-last-hour", game => game.Clock.Advance(TimeSpan.FromHours(35.2)), player => player.SaveUp(wins: 15)),
    ];

    /// <summary>
    /// Offline goes in through Setup, not through the player's data, because Setup is applied
    /// before the game is constructed.
    /// </summary>
    private static Shot[] Quests =>
    [
        OnMap("quest-dish", game => OpenQuest(game, QUEST_OBJECTIVE.COOK_MEAL)),
        OnMap("quest-customer", game => OpenQuest(game, QUEST_OBJECTIVE.SERVE_CLIENT)),
        OnMap("quest-complete", game => OpenQuest(game.FinishQuest())),
        OnMap("quest-reward", game => OpenQuest(game.FinishQuest()).Tap("QuestPanel/Claim")),
        OnMap("quest-finished", game =>
        {
            // Repeats until no quest is active, so the number of quests need not be known here.
            while (game.Player.QuestManager.IsAnyQuestActive)
                game.FinishQuest().Player.QuestManager.CompleteCurrentQuest();
            OpenQuest(game);
        }),
        OnMap("quest-refresh", game => OpenQuest(game).Tap("Refresh")),
        OnMap("quest-refresh-video", game => OpenQuest(game).Tap("Refresh"), NoFreeRefreshes),
        OnMap("quest-refresh-gems", game => OpenQuest(game).Tap("Refresh"), NoFreeRefreshes) with { Setup = setup => setup with { Offline = true } },
        new("retention/quest-travel", game =>
        {
            // The quest is drawn in the second world and the first world's map is loaded
            // afterwards, so Go is pressed away from the world where the quest was drawn.
            game.OpenQuietMap(new Career(World: 1)).DrawQuest(QUEST_OBJECTIVE.COOK_MEAL);
            game.Controller.ComingFromWorldSelector = true;
            game.Load(SceneNames.World(0)).OpenQuest().Taps("QuestPanel/Go");
        }),
        new("retention/quest-locked", game => OpenQuest(game.OpenQuietMap(new Career(Level: 3))).Wait(0.6)),
    ];

    private static Shot[] Achievements =>
    [
        OnMap("achievement-banner", _ => { }, Accomplished),
        OnMap("achievements", game => AfterBanners(game).Tap("Achievements"), Accomplished),
        OnMap("achievements-claimed", game => AfterBanners(game).Taps("Achievements", "Achievement.Customers/Claim"), Accomplished),
        OnMap("achievements-end", game =>
        {
            AfterBanners(game).Tap("Achievements");
            // Single throws unless the panel holds exactly one scroll view, so adding a second
            // would turn this shot into a fault.
            game.Overlay.AchievementPanel.Node.Below<ScrollView>().Single().Progress = 1;
        }, Accomplished),
    ];

    /// <summary>
    /// The act gets the map already open, while arrange travels inside the career. Whatever must be
    /// true when the map appears belongs in arrange, and presses belong in act.
    /// </summary>
    private static Shot OnMap(string name, Action<HeadlessGame> act, Action<NewPlayerData>? arrange = null) =>
        new($"retention/{name}", game =>
        {
            act(game.OpenQuietMap(Regular with { Arrange = arrange }));
            game.Wait(1.3);
        });

    /// <summary>
    /// Uses up resets until the subscription refuses another, so the shots hold whatever the free
    /// allowance is.
    /// </summary>
    private static void NoFreeRefreshes(NewPlayerData player)
    {
        while (player.Subscription.CanResetQuest())
            player.Subscription.ResetQuest();
    }

    /// <summary>
    /// Returns a change to apply later, so the count can be fixed where the shot is listed, before
    /// any player exists.
    /// </summary>
    private static Action<NewPlayerData> Lives(int count) => player => player.EnergyData.SetCurrentEnergy(count, callEvent: true);

    /// <summary>
    /// The last login is set to the day before the game's own today, so day 200 gives 199, with
    /// three rewards taken. It reads GameController.Instance and so needs a running game.
    /// </summary>
    private static void ThreeDaysIn(NewPlayerData player) =>
        (player.DailyRewardData.LastDayLogin, player.DailyRewardData.TotalRewards) = (GameController.Instance.GetTime().DayOfYear - 1, 3);

    /// <summary>
    /// Returns as soon as the video has been watched; the wait for the claim to appear is left to
    /// the caller.
    /// </summary>
    private static void Watch(HeadlessGame game, ChainedWindow gift)
    {
        gift.OpenWindow();
        game.Taps("Watch").WatchVideo();
    }

    /// <summary>
    /// Raises the tutorial's event directly instead of earning it by play. The panel must be in
    /// sight before the first press, and with zero taps the list is empty and the first page stays
    /// up.
    /// </summary>
    private static HeadlessGame Teach(HeadlessGame game, int taps)
    {
        TutorialManager.OnPiggyBankTutorial.Raise();
        game.UntilSeen("PiggyBankTutorial");
        return game.Taps([.. Enumerable.Repeat("PiggyBankTutorial/Next", taps)]);
    }

    /// <summary>
    /// Without an objective the quest that the player already has is kept, which the finished and
    /// refreshed shots rely on.
    /// </summary>
    private static HeadlessGame OpenQuest(HeadlessGame game, QUEST_OBJECTIVE? objective = null)
    {
        if (objective is { } kind)
            game.DrawQuest(kind);
        return game.OpenQuest();
    }

    /// <summary>
    /// Waits for the banners raised by Accomplished to go, so that the achievements are tapped with
    /// none in view.
    /// </summary>
    private static HeadlessGame AfterBanners(HeadlessGame game)
    {
        game.Until(() => !game.Sees(nameof(AchievementBanner)));
        return game;
    }

    /// <summary>
    /// Claimed is the number of tiers already taken. Combo3 has 19 with no claims, while GetCoins
    /// has 61,300 and is claimed twice, so the list shows different standings side by side.
    /// </summary>
    private static void Accomplished(NewPlayerData player)
    {
        (AchievementType Type, int Count, int Claimed)[] standings =
        [
            (AchievementType.ServeCustomers, 1046, 1), (AchievementType.GetLikes, 412, 1), (AchievementType.GetCoins, 61_300, 2),
            (AchievementType.Combo3, 19, 0), (AchievementType.PlayDaysRow, 21, 3),
        ];
        foreach (var (type, count, claimed) in standings)
        {
            // The count goes in first, so each claim is made on an achievement that already has
            // its progress.
            player.Achievement(type).SetQuantity(count);
            for (var tier = 0; tier < claimed; tier++)
                player.Achievement(type).ClaimAchievement();
        }
    }
}
