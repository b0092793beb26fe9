/*
 * Takes pictures of the developer panel over the title, the map and a level. Dev wraps each
 * script: it switches the Dev setting on, runs the script and waits for the screen to settle. Page
 * builds on Dev for shots that open the panel over a quiet map and tap through it in order.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class DevToolsShots : IShots
{
    /// <summary>
    /// Shared by the shots past the title, so that their pictures show the same progress and purse.
    /// </summary>
    private static readonly Career Midway = new(0, 1, 7) { StarsBefore = 2, Stars = 1, Coins = 1240, Gems = 46 };

    public IEnumerable<Shot> All =>
    [
        Dev("title", game => game.ToTitle()),
        Dev("no-map", game => game.ToTitle().InDevPanel("Progress")),
        Dev("level-buttons", game => game.OpenLevel(Midway).Wait(6)),
        Dev("level", game => game.OpenLevel(Midway).InDevPanel()),
        Dev("won", game => game.OpenLevel(Midway).Taps("Pause").InDevPanel("Win").Wait(3)),
        Page("general"),
        Page("languages", "Language/Pick"),
        Page("monitors", "SaveEvents", "PackageLog", "PlayerData", "Gems/+1000", "Lives/-1", "Close"),
        Page("player-data", "PlayerData", "+15Min", "PiggyBank/Full"),
        Page("restaurants", "Progress", "Restaurant1", "Level12/-", "Back", "Restaurant2", "Level12/+", "Back"),
        Page("levels", "Progress", "Restaurant2", "Level12/+"),
        Page("apply", "Progress", "Restaurant2", "Complete", "Apply"),
        Page("packages", "Packages"),
        Page("ads", "Ads", "Interstitial/Show", "Banner/Show"),
        Page("countdown", "Countdown", "Days/+1"),
        Dev("spotlight", game => game.OpenQuietMap(Midway).Press(Key.Space)),
        Dev("summaries", game =>
        {
            game.OpenQuietMap(Midway).Tap("DebugPanel/Purchases");
            game.Tap("DebugPanel/WelcomeBack");
            game.Submit("ReceivedDaysAgo", "12");
        }),
    ];

    /// <summary>
    /// The taps run in the order given, so a path such as Progress, Restaurant2, Complete, Apply
    /// must list each page before the buttons on it.
    /// </summary>
    private static Shot Page(string name, params string[] taps) => Dev(name, game => game.OpenQuietMap(Midway).InDevPanel(taps));

    /// <summary>
    /// The 0.6 seconds come on top of any wait in arrange: level-buttons waits 6.6 in all.
    /// </summary>
    private static Shot Dev(string name, Action<HeadlessGame> arrange) => new($"devtools/{name}", game =>
    {
        arrange(game);
        game.Wait(0.6);
    })
    {
        Setup = setup => setup with { Dev = true },
    };
}
