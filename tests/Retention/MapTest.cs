using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

/// <summary>A game, and a player who has come far enough for every reward to be open.</summary>
public abstract class MapTest(GameSetup? setup = null) : IDisposable
{
    protected static Career Regular { get; } = new(0, 1, 4) { Gems = 50, Coins = 1000 };

    protected HeadlessGame Game { get; } = new(setup);

    protected int Gems => Game.Player.Inventory.Gems;

    protected int Coins => Game.Player.Inventory.Coins;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The texts that show in a control, joined by spaces.</summary>
    protected string Reads(string name) =>
        string.Join(' ', Game.Find(name)!.Below<Label>().Where(label => label.IsShown).Select(label => label.Text));

    protected void UntilGone(string name) => Game.Until(() => !Game.Sees(name), what: $"'{name}' to go");

    protected string[] Logged(string eventName) =>
        [.. Game.Journal().Where(entry => entry.StartsWith(eventName, StringComparison.Ordinal))];

    /// <summary>Taps a button that starts a video, and sits through it or closes it early.</summary>
    protected void Watch(string button, bool toTheEnd = true)
    {
        Game.Tap(button);
        if (toTheEnd)
            Game.WatchVideo();
        else
            Game.Taps("SandboxVideo/Close").UntilAnswered();
        Game.Wait(0.5);
    }
}
