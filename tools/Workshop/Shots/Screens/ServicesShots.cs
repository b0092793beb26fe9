/*
 * Supplies the shots of settings, mail, friends' requests, the recovery gift and cross-promotion.
 * Each opens the map for a player with mail, closes the windows that greet the player, taps its
 * way through the named buttons in order and then runs an optional last action. That action comes
 * last so that it can open a window over what the taps have reached.
 */
using SkilletStreet.Game.Services.Mail;
using SkilletStreet.Game.Services.Social;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class ServicesShots : IShots
{
    /// <summary>
    /// Fills gems, coins, hearts, cakes and all the boosts at once, so the envelope is drawn with
    /// its fullest content.
    /// </summary>
    private static readonly SerializablePlayFabMessage Everything = new()
    {
        Id = new() { ["English"] = "Sorry about your lost progress" },
        Message = new() { ["English"] = "We could not find your old kitchen, so here is all you need to build a better one." },
        Gems = 250,
        Coins = 12_000,
        Hearts = 5,
        InfHearts = 120,
        Cakes = 3,
        Pwup = [3, 3, 2, 2, 2, 1, 1],
    };

    public IEnumerable<Shot> All =>
    [
        OnMap("settings", "SettingsButton"),
        OnMap("languages", "SettingsButton", "Settings/Sounds", "Settings/Language"),
        OnMap("delete-data", "SettingsButton", "Settings/DeleteData"),
        OnMap("mail", "MailButton"),
        OnMap("mail-later", "MailButton", "SocialPanel/Later"),
        OnMap("mail-requests", "MailButton", "SocialPanel/Requests"),
        OnMap("gift", "MailButton", "Message1/Open"),
        OnMap("news", "MailButton", "grand-opening/Read"),
        OnMap("ask", "MailButton", "SocialPanel/Ask"),
        OnMap("send", "MailButton", "SocialPanel/Send"),
        OnMap("invite", "MailButton", "SocialPanel/Invite"),
        OnMap("full-hats", "MailButton", "SocialPanel/ChefHat"),
        OnMap("mail-offline", "MailButton") with { Setup = setup => setup with { Offline = true } },
        OnMap("recovery", () => Stage.Single<MailEnvelope>().OpenEnvelope(Everything, () => { }), "MailButton"),
        OnMap("cross-promotion", () => Stage.Single<CrossPromoPanel>().OpenWindow()),
    ];

    /// <summary>
    /// An empty action stands in for the last step, so shots made of taps alone share the same
    /// path.
    /// </summary>
    private static Shot OnMap(string name, params string[] taps) => OnMap(name, () => { }, taps);

    private static Shot OnMap(string name, Action then, params string[] taps) => new($"services/{name}", game =>
    {
        game.OpenMap(new Career(0, 0, 4) { Coins = 320, Gems = 46, HasMail = true }).Wait(2);
        // Whatever greets the player is sent away, and the gift stays unclaimed.
        while (Stage.FindAll<WindowCloser>().FirstOrDefault(window => window.IsLive) is { } window)
        {
            // Closing one window may reveal another, so the search starts afresh after each wait
            // and ends when no live closer is found.
            window.CloseWindow();
            game.Wait(1);
        }

        // Each name is looked up after the tap before it, so a path such as Settings/Language can
        // lie in a panel that an earlier tap opened.
        foreach (var tap in taps)
            game.Tap(tap);
        then();
        game.Wait(1);
    });
}
