using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Game.Services.Backend;

namespace SkilletStreet.Game.Core.Saving;

/// <summary>Owns the player's tree: loads it, replaces it, and saves it whenever it reports a change.</summary>
public sealed partial class DataManager : IDisposable
{
    private readonly LocalSaveFiles files;
    private readonly Subscriptions gameEvents = new();
    private readonly Subscriptions treeEvents = new();

    public DataManager(GameController gameController)
    {
        GameController = gameController;
        files = new LocalSaveFiles(App.Platform.Files, gameController.GameSettings, OnSaveFailed.Raise);
        PlayerData = new NewPlayerData(gameController);
        CloudData = new PlayFabSaveData(this);

        gameEvents.Add(SceneLoader.OnSaveMoment, _ => PlayerData.UpdateLastPlayedDate());
        gameEvents.Add(Stage.FrameEnded, EndFrame);
        gameEvents.Add(Stage.Quitting, SaveNow);
        gameEvents.Add(Stage.BackgroundChanged, inBackground =>
        {
            if (inBackground)
                SaveNow();
        });
    }

    /// <summary>The tree was replaced. Whoever listens to a part of it must bind again.</summary>
    public Signal OnNewPlayerData { get; } = new();

    /// <summary>The disk refused a save. The one before it still stands.</summary>
    public Signal OnSaveFailed { get; } = new();

    public GameController GameController { get; }
    public NewPlayerData PlayerData { get; private set; }
    public PlayFabSaveData CloudData { get; }

    /// <summary>How the last <see cref="LocalLoad"/> went, so that the player can be told of damage.</summary>
    public LoadOutcome LoadOutcome { get; private set; }

    /// <summary>Loads the newest whole save, or starts a new player when there is none.</summary>
    public void LocalLoad()
    {
        LocalSave();
        NewPlayerData? loaded = null;
        LoadOutcome = files.Load(record => loaded = new NewPlayerData(record, GameController));
        Adopt(loaded ?? new NewPlayerData(GameController));
    }

    public void OverrideWithCloudData() => Adopt(CloudData.GetCloudSave());

    /// <summary>Starts a new player, here and in the cloud. The listeners hear of it once the deletion is on disk.</summary>
    public void ResetPlayerData()
    {
        GameController.IsFarmLevel = false;
        Replace(new NewPlayerData(GameController));
        SaveOverEverything();
        CloudData.OverwriteCloud();
        OnNewPlayerData.Raise();
    }

    // Saved before the achievements are linked, as the deletion saves it: the one form of a save without a session that a load takes.
    public void ResetLocalDataAndSave()
    {
        Replace(new NewPlayerData(GameController));
        SaveOverEverything();
        OnNewPlayerData.Raise();
    }

    /// <summary>
    /// Keeps a cloud copy that cannot be used where damaged saves go, as its texts were read. The copy stays in the cloud, so each
    /// start reads it again: one already kept there, text for text, is not kept twice.
    /// </summary>
    public CopyKept KeepCloudCopy(IReadOnlyDictionary<string, string> texts)
    {
        var named = texts.ToDictionary(text => $"{text.Key}.json", text => text.Value);
        if (files.FolderHolding(named) is { } folder)
        {
            Log.Warning($"The cloud save still cannot be used. It is kept in {folder} already.");
            return CopyKept.Before;
        }

        var kept = files.Keep(named, "The cloud save cannot be used, and is kept");
        files.ReportFailures();
        return kept ? CopyKept.Now : CopyKept.Not;
    }

    /// <summary>Finishes a write that is under way, but starts none: saving on the way out is the business of quitting.</summary>
    public void Dispose()
    {
        gameEvents.Dispose();
        treeEvents.Dispose();
        PlayerData.Dispose();
        files.Flush();
    }

    private void Adopt(NewPlayerData tree)
    {
        Replace(tree);
        OnNewPlayerData.Raise();
    }

    private void Replace(NewPlayerData tree)
    {
        PlayerData.Dispose();
        PlayerData = tree;
        tree.Activate();
        SuscribeToEvents();
    }

    // Twice, so that the fallback save is the new player too and damage cannot bring deleted data back. Then the gate shuts, as
    // the game goes back to the title: only Play, which counts a session and gives the first world, saves this player again.
    private void SaveOverEverything()
    {
        for (int i = 0; i < 2; i++)
        {
            RequestLocalSave();
            Flush();
        }
        allowSave = false;
    }

    private void SuscribeToEvents()
    {
        var tree = PlayerData;
        Signal<bool>[] changes =
        [
            tree.OnGameEventStateChange, tree.OnUpdateFirstPurchase, tree.OnUpdateLastPlayedDate,
            tree.Inventory.OnGemsChanged, tree.Inventory.OnPowerUpsChanged, tree.Inventory.OnCakesChanged, tree.Inventory.OnCoinsChanged,
            tree.Progress.OnUnlockLevel, tree.Progress.OnCompleteTask, tree.Progress.OnChangeDeco,
            tree.EnergyData.OnEnergyChanged, tree.CakesData.OnCakesDataChanged, tree.DailyRewardData.OnDailyRewardDataChanged,
            tree.Settings.OnApplyChanges, tree.WelcomeBack.OnDataChanged, tree.RateData.OnDateChanged,
            tree.StarterPackData.OnOfferStateChanged, tree.SeasonalBundle.OnSeasonalBundleChanged,
            tree.PiggyBank.OnPiggyBankClaimed, tree.QuestManager.OnCompleteQuest, tree.QuestManager.OnRewardDoubled, tree.GameEvent.OnGiveReward,
            tree.FoodTruckData.OnPassCurrentLevel, tree.SeasonalEventData.OnPassCurrentLevel, tree.FoodFestivalData.OnPassCurrentLevel,
        ];

        treeEvents.Dispose();
        foreach (var change in changes)
            treeEvents.Add(change, Save);
        treeEvents.Add(tree.QuestManager.OnQuestChanged, RequestLocalSave);
        treeEvents.Add(tree.OnMemberReplaced, () =>
        {
            SuscribeToEvents();
            RequestLocalSave();
        });
    }
}
