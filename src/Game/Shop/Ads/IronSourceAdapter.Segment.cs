using SkilletStreet.Game.Level;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Ads;

// What the network is told of the player, after every won level and every purchase.
public sealed partial class IronSourceAdapter
{
    private readonly Subscriptions occasions = new();

    /// <summary>As last sent.</summary>
    public AdSegment? Segment { get; private set; }

    /// <summary>The network's name for it.</summary>
    public string? CurrentSegment { get; private set; }

    private void KeepSegmentCurrent()
    {
        occasions.Dispose();
        occasions.Add(IAPManager.OnIAPComplete, product => SendSegment(product.LocalizedPrice));
        occasions.Add(GameManager.OnGameWin, () => SendSegment(0));
    }

    private void SendSegment(decimal lastPurchase)
    {
        Segment = UpdateSegment(lastPurchase);
        service.SetSegment(Segment, OnSegmentReceived);
    }

    private void OnSegmentReceived(string name)
    {
        Log.Debug($"DBG OnSegmentReceived: {name}");
        CurrentSegment = name;
    }

    // The backend's total does not hold the last purchase yet.
    private static AdSegment UpdateSegment(decimal lastPurchase)
    {
        var player = GameController.Instance.PlayerData;
        var world = Math.Max(0, player.Progress.GetLastWorldUnlocked());
        var level = (world + 1) * 1000 + Math.Max(0, player.Progress.Worlds[world].GetLastLevelWorldIndex());
        Log.Info($"IronSource Segment Level: {level}");
        return new AdSegment(level, player.FirstPurchase, (double)(PlayFabController.Instance.TotalValueUSD / 100m + lastPurchase));
    }
}
