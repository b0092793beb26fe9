/*
 * Subscribes to the player's change signals, adds each one raised to a counter under its label,
 * and rewrites the text. Bind does the subscribing, and runs again when the player data or one of
 * its members is replaced, because the signals belong to those objects. The counters and the
 * latest events are kept across such a change.
 */
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Monitors;

/// <summary>Counts the changes that make the game save, shown or not. "(t)" marks one that goes to the cloud too.</summary>
internal sealed class SaveMonitor : View
{
    private const int EventsKept = 5;

    /// <summary>
    /// Ordered, so the lines stay in the order of Sources.
    /// </summary>
    private readonly OrderedDictionary<string, int> counters = [];
    private readonly Subscriptions changes = new();
    private string[] events = [];
    private Box readout = null!;
    private Label saveDataText = null!;

    public void OnShowSaveData() => readout.Active = !readout.Active;

    protected override Node Build() => Group(Readout(380, out saveDataText).Hidden().As(out readout));

    protected override void OnEnable()
    {
        Listen(GameController.Instance.DataManager.OnNewPlayerData, Bind);
        Bind();
    }

    protected override void OnDisable() => changes.Dispose();

    /// <summary>
    /// A label with no signals still gets its line. OfferStarted is counted by a subscription of
    /// its own in Bind, since its signal carries two values, and the other empty ones stay at 0.
    /// EventCurrentLevel adds up three signals under one label.
    /// </summary>
    private static (string Label, Signal<bool>[] Signals)[] Sources(NewPlayerData player) =>
    [
        ("Gems", [player.Inventory.OnGemsChanged]),
        ("PowerUps", [player.Inventory.OnPowerUpsChanged]),
        ("Cakes", [player.Inventory.OnCakesChanged]),
        ("Coins", [player.Inventory.OnCoinsChanged]),
        ("Energy", [player.EnergyData.OnEnergyChanged]),
        ("Cake", [player.CakesData.OnCakesDataChanged]),
        ("DailyReward", [player.DailyRewardData.OnDailyRewardDataChanged]),
        ("Facebook", []),
        ("FacebookID", []),
        ("GameEvent", [player.OnGameEventStateChange]),
        ("GiveReward", [player.GameEvent.OnGiveReward]),
        ("SeasonalBundle", [player.SeasonalBundle.OnSeasonalBundleChanged]),
        ("PiggyBank", [player.PiggyBank.OnPiggyBankClaimed]),
        ("CompleteQuest", [player.QuestManager.OnCompleteQuest]),
        ("PurchaserType", []),
        ("FirstPurchase", [player.OnUpdateFirstPurchase]),
        ("Settings", [player.Settings.OnApplyChanges]),
        ("UnlockLevel", [player.Progress.OnUnlockLevel]),
        ("OfferStarted", []),
        ("OfferState", [player.StarterPackData.OnOfferStateChanged]),
        ("WelcomeBack", [player.WelcomeBack.OnDataChanged]),
        ("LastPlayedDate", [player.OnUpdateLastPlayedDate]),
        ("RateMe", [player.RateData.OnDateChanged]),
        ("EventCurrentLevel", [
            player.FoodTruckData.OnPassCurrentLevel,
            player.SeasonalEventData.OnPassCurrentLevel,
            player.FoodFestivalData.OnPassCurrentLevel]),
    ];

    private void Bind()
    {
        var player = GameController.Instance.PlayerData;
        // The old subscriptions go first, or a signal that is still in use would be counted twice
        // after a second Bind.
        changes.Dispose();
        // A replaced member brings new signals, which are unheard until Bind subscribes to them.
        changes.Add(player.OnMemberReplaced, Bind);
        changes.Add(player.StarterPackData.OnOfferStarted, (_, toCloud) => Count("OfferStarted", toCloud));
        foreach (var (label, signals) in Sources(player))
        {
            // Adds only missing labels, so binding again does not reset a count.
            counters.TryAdd(label, 0);
            foreach (var signal in signals)
                changes.Add(signal, toCloud => Count(label, toCloud));
        }

        Redraw();
    }

    private void Count(string label, bool toCloud)
    {
        // The label must have a row in Sources, as that is what puts it in the dictionary; a
        // missing key would throw here.
        counters[label]++;
        // Newest first: a change of coins that goes to the cloud puts "Coins(t)" before the four
        // latest of the old events.
        events = [$"{label}({(toCloud ? 't' : 'f')})", .. events.Take(EventsKept - 1)];
        Redraw();
    }

    private void Redraw() => saveDataText.Text = string.Join('\n', counters.Select(counter => $"{counter.Key}: {counter.Value}"))
        + $"\n \nTotal: {counters.Values.Sum()}\nLast event: {string.Join(", ", events)}";
}
