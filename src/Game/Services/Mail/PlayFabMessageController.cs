using System.Text.Json;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Game.Services.Mail;

/// <summary>The two reward messages a player can have waiting: one to make up for lost progress, and a gift.</summary>
public sealed class PlayFabMessageController
{
    public const int Slots = 2;
    private static readonly string[] Keys = ["Recovery", "Rewards"];

    /// <summary>Asks the map to credit coins and fly them from a position.</summary>
    public static readonly Broadcast<Vector2, int> CoinFeedback = new();

    /// <summary>Asks the map to credit gems and fly them from a position.</summary>
    public static readonly Broadcast<Vector2, int> GemFeedback = new();

    private readonly SerializablePlayFabMessage?[] messages = new SerializablePlayFabMessage?[Slots];

    public Signal OnDataRetrieved { get; } = new();

    public int Calls { get; private set; }

    public SerializablePlayFabMessage? RecoveryMessage => this[0];

    public SerializablePlayFabMessage? RewardsMessage => this[1];

    public bool HasMessage => RecoveryMessage is not null || RewardsMessage is not null;

    public SerializablePlayFabMessage? this[int index] => messages.ElementAtOrDefault(index);

    public void GetMessage() => App.Platform.Mailbox.ReadMessages(Keys, OnDataRetrievedFromPlayFab, error =>
    {
        Log.Warning(PlayFabSaveData.WhyNotLoaded(error));
        if (!error.IsRefusal)
            OnDataRetrieved.Raise();
    });

    /// <summary>Asks the backend to remove a message. Only the answer true, which it gives once, earns the reward.</summary>
    public void DeleteMessage(int index, Action<object?> onAnswer, Action<ServiceError> onError)
    {
        Log.Info(Keys[index]);
        App.Platform.Mailbox.RunScript("DeleteMessage", Keys[index], onAnswer, onError);
    }

    public void ResolveMessage(int index, Vector2 position)
    {
        if (messages[index] is not { } message)
            return;
        messages[index] = null;
        var player = GameController.Instance.PlayerData;
        Pay(message.Coins, CoinFeedback, amount => player.Inventory.AddCoins(amount));
        Pay(message.Gems, GemFeedback, amount => player.Inventory.AddGems(amount));
        var lives = player.EnergyData;
        lives.SetCurrentEnergy(Owned.Add(lives.CurrentEnergy, Owned.Given(message.Hearts)), callEvent: true);
        lives.AddInfiniteEnergyTime(Owned.Given(message.InfHearts));
        foreach (var powerup in Enum.GetValues<POWERUPS>())
            player.Inventory.AddPowerup(powerup, message.AmountOf(powerup));
        player.Inventory.AddCakes(Owned.Given(message.Cakes));
        OnDataRetrieved.Raise();

        // The player may have left the map before a slow answer came, and the backend has already let go of the message.
        void Pay(int amount, Broadcast<Vector2, int> feedback, Action<int> credit)
        {
            if (amount > 0 && feedback.HasListeners)
                feedback.Raise(position, amount);
            else if (amount > 0)
                credit(amount);
        }
    }

    private void OnDataRetrievedFromPlayFab(IReadOnlyDictionary<string, string> table)
    {
        Calls++;
        for (var slot = 0; slot < Slots; slot++)
        {
            try
            {
                if (table.GetValueOrDefault(Keys[slot]) is { Length: > 0 } text)
                    messages[slot] = SaveJson.Read<SerializablePlayFabMessage>(text);
            }
            catch (JsonException error)
            {
                Log.Warning($"Skipped the unreadable {Keys[slot]} message: {error.Message}");
            }
        }

        OnDataRetrieved.Raise();
    }
}
