using SkilletStreet.Game;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class CoreShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("core/consent", game => game.Wait(1)),
        new("core/title", game => game.ToTitle().Wait(3)),
        new("core/title-toast", game => game.ToTitle().Wait(0.75)),
        new("core/title-restart", Restart),
        new("core/busy", LogInSlowly),
        new("core/force-update", BeOutdated),
        new("core/save-choice", ChooseSave),
        .. Enum.GetValues<SCENE_LOADER_MODE>().Select(Cover),
        Prompt("message", popUps => popUps.PromptNoInternet()),
        Prompt("damaged-save", popUps => popUps.PromptPopUp(Words("Save.Damaged"), Words("Save.Lost"))),
        Prompt("reward", popUps => popUps.PromptRewardPopUp(Words("Label.Claim"), null, () => { }, "DoubleDailyReward", default, [0, 25])),
        Prompt("pay-with-gems", popUps => popUps.PromptPayWithGemsPopUp(1000, () => { })),
        new("core/lost-streak", game => OnTitle(game, () => game.Show(new LostStreakPanel().Node).Active = true)),
        new("core/no-network-time", game => OnTitle(game, () => game.Show(new GlobalDateTimeResetPanel(_ => { }).Node).Active = true))
        {
            Setup = setup => setup with { Offline = true },
        },
    ];

    private static string Words(string key) => Localization.GetString(key);

    private static Shot Prompt(string name, Action<PopUpManager> prompt) =>
        new($"core/{name}", game => OnTitle(game, () => prompt(PopUpManager.Instance)));

    private static Shot Cover(SCENE_LOADER_MODE mode) => new($"core/loading-{mode}".ToLowerInvariant().Replace('_', '-'), game =>
    {
        game.ToTitle();
        SceneLoader.Instance.LoadScene(SceneNames.Init, mode: mode);
        game.Wait(0.55);
    });

    private static void OnTitle(HeadlessGame game, Action open)
    {
        game.Enter(new Career { Coins = 400 });
        open();
        game.Wait(1);
    }

    private static void Restart(HeadlessGame game)
    {
        game.OpenEmpty().Controller.RestartGame();
        game.UntilUncovered().Wait(2);
    }

    private static void LogInSlowly(HeadlessGame game)
    {
        game.ToTitle();
        App.Platform.Faults[Service.Login] = Fault.Silent;
        game.Tap("Play");
        game.Wait(2);
    }

    private static void BeOutdated(HeadlessGame game)
    {
        game.ToTitle();
        App.Platform.Files.WriteText("title-data.json", """{ "Settings": { "version": "99.0" } }""");
        game.Tap("Play");
        game.UntilSeen("ForceUpdate");
        game.Wait(1);
    }

    private static void ChooseSave(HeadlessGame game)
    {
        game.OpenEmpty(new Career(0, 0, 9) { Coins = 1240, Gems = 86 }).Player.Inventory.AddCakes(4);
        game.Wait(1);
        game.Controller.RestartGame();
        game.UntilUncovered();
        new Career(0, 0, 14) { Coins = 315, Gems = 140 }.ApplyTo(game.Player);
        InitController.ForceCompare = true;
        game.Tap("Play");
        game.Tap("MessagePopUp/Accept");
        game.Wait(1);
    }
}
