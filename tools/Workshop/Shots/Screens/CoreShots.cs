/*
 * Lists the pictures of the screens outside a level: consent, title, sign-in, save trouble, link
 * errors, pop-ups, the login reward and the panel for missing network time. Each Shot pairs a name
 * with a script that drives a HeadlessGame to the wanted state and stops there. Scripts that recur
 * are built by small factories such as Prompt and Cover, and many go through OnTitle, which enters
 * the game, opens something over it and lets it settle. Shots that need a game without a network
 * also carry a Setup that returns a changed copy of the settings.
 */
using SkilletStreet.Game;
using SkilletStreet.Platform.Shell;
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
        new("core/title-opening", game => game.ToTitle().Taps("Play").Wait(1.4)),
        new("core/title-opening-end", game => game.ToTitle().Taps("Play").Wait(4.6)),
        new("core/sign-in", game => game.ToTitle().Taps("SignInGoogle").Wait(1.5)),
        new("core/sign-in-offline", game =>
        {
            // Offline, the tap leads on to Restaurant1 after no fixed time, so the script waits
            // for the scene itself and only then counts one second.
            game.ToTitle().Tap("SignInGoogle");
            game.Until(() => game.Scene == "Restaurant1");
            game.Wait(1);
        })
        {
            Setup = setup => setup with { Offline = true },
        },
        new("core/busy", game => OnTitle(game, SceneLoader.Instance.ShowLoadingScreen)),
        new("core/save-failed", game => OnTitle(game, game.Controller.DataManager.OnSaveFailed.Raise)),
        SaveFailedOver("reward", game => game.Overlay.GlobalReward.ShowWelcomeBack(new DailyLoginReward { Coins = 1500, Gems = 25 }, null)),
        SaveFailedOver("shop", game => game.Taps("Shop", "ShopWindow/Diary")),
        new("core/link-failed", game =>
        {
            // Raising OnRefused by hand brings up the message without trying any link. The last
            // value of the tuple is true just for the mail address. The core/link-refused shot
            // instead goes through Web.Open with an ftp address.
            game.OpenQuietMap().Taps("SettingsButton");
            Web.OnRefused.Raise((game.Controller.GameIDsSO.PolicityUrl, LinkOutcome.Unopened, false));
            game.Wait(1);
        }),
        new("core/link-failed-mail", game =>
        {
            game.OpenQuietMap().Taps("SettingsButton");
            Web.OnRefused.Raise((game.Controller.GameIDsSO.SupportEmail, LinkOutcome.Unopened, true));
            game.Wait(1);
        }),
        new("core/link-refused", game =>
        {
            game.OpenQuietMap().Taps("SettingsButton");
            Web.Open("ftp://skilletstreet.example/menu");
            game.Wait(1);
        }),
        new("core/force-update", BeOutdated),
        new("core/save-choice", ChooseSave),
        .. Enum.GetValues<SCENE_LOADER_MODE>().Select(Cover),
        Prompt("message", popUps => popUps.PromptNoInternet()),
        Prompt("damaged-save", popUps => popUps.PromptPopUp(Words("Save.Damaged"), Words("Save.Lost"))),
        Prompt("damaged-cloud-save", popUps => popUps.PromptPopUp(Words("Save.Damaged"), Words("Save.CloudDamaged"))),
        Prompt("damaged-cloud-save-unkept", popUps => popUps.PromptPopUp(Words("Save.Damaged"), Words("Save.CloudDamagedUnkept"))),
        Prompt("message-short", popUps => popUps.PromptPopUp(Words("Boost.MiniCake"), Words("PieceOfCake.Full"))),
        new("core/reward", game => ClaimLoginReward(game).Wait(2.5)),
        new("core/reward-doubled", game => ClaimLoginReward(game).Taps("Double").WatchVideo().Wait(0.6)),
        Prompt("pay-with-gems", popUps => popUps.PromptPayWithGemsPopUp(1000, () => { })),
        new("core/lost-streak", game => OnTitle(game, () => game.Show(new LostStreakPanel().Node).Active = true)),
        NoNetworkTime("", _ => { }),
        NoNetworkTime("-asking", game =>
        {
            game.Tap("Retry");
            game.Wait(0.3);
        }),
        NoNetworkTime("-still", game =>
        {
            // The -asking shot stops 0.3 seconds after Retry, while this one waits until the
            // loader is no longer busy, so it shows the state after the second attempt.
            game.Tap("Retry");
            game.Until(() => !SceneLoader.Instance.IsBusy);
            game.Wait(0.2);
        }),
    ];

    private static string Words(string key) => Localization.GetString(key);

    /// <summary>
    /// PopUpManager.Instance is read inside the inner lambda, so it is looked up after OnTitle has
    /// entered the game and not when the list is built.
    /// </summary>
    private static Shot Prompt(string name, Action<PopUpManager> prompt) =>
        new($"core/{name}", game => OnTitle(game, () => prompt(PopUpManager.Instance)));

    private static Shot NoNetworkTime(string name, Action<HeadlessGame> then) => new($"core/no-network-time{name}", game =>
    {
        OnTitle(game, () => game.Show(new GlobalDateTimeResetPanel(_ => { }).Node).Active = true);
        then(game);
    })
    {
        Setup = setup => setup with { Offline = true },
    };

    /// <summary>
    /// All calls this for each SCENE_LOADER_MODE value, so a new value gains a picture by itself.
    /// The name is lowered and its underscores become dashes: a mode A_B would give
    /// core/loading-a-b. The wait is a fixed 0.55 seconds from the start of the load, not a wait
    /// for its end.
    /// </summary>
    private static Shot Cover(SCENE_LOADER_MODE mode) => new($"core/loading-{mode}".ToLowerInvariant().Replace('_', '-'), game =>
    {
        game.ToTitle();
        SceneLoader.Instance.LoadScene(SceneNames.Init, mode: mode);
        game.Wait(0.55);
    });

    /// <summary>
    /// The panel gets one second to settle before the failure is raised, so that the message
    /// arrives over a window already open.
    /// </summary>
    private static Shot SaveFailedOver(string name, Action<HeadlessGame> open) => new($"core/save-failed-{name}", game =>
    {
        open(game.OpenQuietMap(new Career(Level: 12) { Coins = 1240, Gems = 86 }));
        game.Wait(1);
        game.Controller.DataManager.OnSaveFailed.Raise();
        game.Wait(1);
    });

    /// <summary>
    /// Enter runs before open, so whatever open shows lands on a running game. Where a caller
    /// passes a method group, as core/busy does, its receiver is read before Enter; a lambda reads
    /// it afterwards.
    /// </summary>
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

    /// <summary>
    /// Returns without a closing wait, so the caller picks the moment: 2.5 seconds for the plain
    /// reward, or straight on to Double and the video.
    /// </summary>
    private static HeadlessGame ClaimLoginReward(HeadlessGame game) =>
        game.OpenQuietMap(new Career(Level: 12) { HasDailyGifts = true }).Taps("Shop", "ShopWindow/Diary", "Day1");

    /// <summary>
    /// The data asking for version 99.0 is written once the title is up but before Play, because
    /// the tap is what must lead to ForceUpdate.
    /// </summary>
    private static void BeOutdated(HeadlessGame game)
    {
        game.ToTitle();
        App.Platform.Files.WriteText("title-data.json", """{ "Settings": { "version": "99.0" } }""");
        game.Tap("Play");
        game.UntilSeen("ForceUpdate");
        game.Wait(1);
    }

    /// <summary>
    /// Makes two careers that differ in level, coins and gems: the first is played and left by a
    /// restart, the second is applied to the player on the title. ForceCompare has to be set before
    /// Play, and the message must be accepted before the choice is reached.
    /// </summary>
    private static void ChooseSave(HeadlessGame game)
    {
        game.OpenEmpty(new Career(0, 0, 9) { Coins = 1240, Gems = 86 }).Player.Inventory.AddCakes(4);
        game.Wait(1);
        game.Controller.RestartGame();
        game.UntilUncovered();
        new Career(1, 0, 14) { Coins = 315, Gems = 140 }.ApplyTo(game.Player);
        InitController.ForceCompare = true;
        game.Tap("Play");
        game.Tap("MessagePopUp/Accept");
        game.Wait(1);
    }
}
