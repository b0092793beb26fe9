/*
 * Tracks one timed offer and works out its state from the clock, the expiry and two flags.
 * StartOffer opens it, PanelShown and FinalChanceShown record what the player has seen, and
 * FinishOffer clears it. The state is computed when asked for, so running out of time raises no
 * signal and callers must ask again to notice it. Serialize and the constructor carry the fields
 * through a save.
 */
namespace SkilletStreet.Game.Core.Player;

/// <summary>The one-time starter offer: it runs for some hours, then is shown once more as a last chance.</summary>
public sealed class PlayerStarterPackData
{
    public enum STATE
    {
        ACTIVE_NOT_SHOWN,
        ACTIVE,
        WAITING_LAST_CHANCE,
        LAST_CHANCE,
        END,
    }

    private const int NoOffer = -1;
    private const int RetiredOffer = 0;
    private static readonly TimeSpan DeveloperCountdown = TimeSpan.FromSeconds(15);

    private readonly NewPlayerData player;
    private readonly GameController game;
    private DateTime lastChance = DateTime.MaxValue;
    private bool lastChanceShown;
    private bool panelShown = true;

    public PlayerStarterPackData(NewPlayerData player, GameController game, SerializablePlayerStarterPackData? record = null)
    {
        this.player = player;
        this.game = game;
        // Without a record or an expiry the field defaults stand, and the state is END.
        if (record is not { OfferExpires: { } expires })
            return;

        Offer = record.Offer;
        OfferExpires = expires.ToDateTime();
        lastChance = record.LastChance?.ToDateTime() ?? DateTime.MaxValue;
        lastChanceShown = record.LastChanceShown;
        panelShown = record.PanelShown;
        // A saved offer at index 0, or one whose pack is not found, is ended as soon as it is
        // loaded.
        if (Offer == RetiredOffer || game.InAppPurchases.GetStarterPack(Offer) is null)
            FinishOffer();
    }

    public Signal<bool> OnOfferStateChanged { get; } = new();
    public Signal<int, bool> OnOfferStarted { get; } = new();
    public Signal<int> OnOfferLastChance { get; } = new();
    public Signal<int> OnOfferFinish { get; } = new();

    /// <summary>The index of the starter pack in the catalogue, or -1.</summary>
    public int Offer { get; private set; } = NoOffer;

    public DateTime OfferExpires { get; private set; }

    /// <summary>
    /// An offer started for 24 hours is ACTIVE_NOT_SHOWN until PanelShown is called, then ACTIVE.
    /// From exactly hour 24 it is LAST_CHANCE, and END after FinalChanceShown.
    /// </summary>
    public STATE GetOfferState()
    {
        if (Offer == NoOffer)
            return STATE.END;
        if (game.GetTime() < OfferExpires)
            return panelShown ? STATE.ACTIVE : STATE.ACTIVE_NOT_SHOWN;
        return lastChanceShown ? STATE.END : STATE.LAST_CHANCE;
    }

    /// <summary>Starts the offer, unless the player has bought something already.</summary>
    public bool StartOffer(int offerIndex)
    {
        if (player.FirstPurchase)
            return false;
        StartOffer(offerIndex, game.InAppPurchases.StarterPackHours);
        return true;
    }

    /// <summary>
    /// Skips the purchase check and replaces an offer in progress, flags included. The fields are
    /// set before the signals go out, so listeners read the new state.
    /// </summary>
    public void StartOffer(int offerIndex, int hours)
    {
        Offer = offerIndex;
        OfferExpires = game.GetTime().AddHours(hours);
        lastChance = DateTime.MaxValue;
        lastChanceShown = false;
        panelShown = false;
        OnOfferStarted.Raise(Offer, true);
        OnOfferStateChanged.Raise(true);
    }

    public void PanelShown() => panelShown = true;

    public void FinalChanceShown()
    {
        // Set before the signals, so that a listener asking for the state gets END once the expiry
        // has passed. Offer keeps its index until FinishOffer.
        lastChanceShown = true;
        lastChance = game.GetTime().AddHours(game.InAppPurchases.StarterPackWaitHours);
        OnOfferStateChanged.Raise(true);
        OnOfferLastChance.Raise(Offer);
    }

    public void FinishOffer()
    {
        // Kept because Offer is reset before the signals, and OnOfferFinish must still name the
        // offer that ended.
        int finished = Offer;
        Offer = NoOffer;
        OfferExpires = DateTime.MinValue;
        lastChance = DateTime.MaxValue;
        lastChanceShown = true;
        panelShown = true;
        OnOfferStateChanged.Raise(true);
        OnOfferFinish.Raise(finished);
    }

    /// <summary>
    /// Moves the expiry to 15 seconds from now. Offer and the flags stay as they are, so with no
    /// offer the state remains END.
    /// </summary>
    public void SetOfferExpiresToThirtySeconds()
    {
        OfferExpires = game.GetTime() + DeveloperCountdown;
        OnOfferStateChanged.Raise(true);
    }

    public void SetLastChanceToThirtySeconds()
    {
        lastChance = game.GetTime() + DeveloperCountdown;
        OnOfferStateChanged.Raise(true);
    }

    public SerializablePlayerStarterPackData Serialize() => new()
    {
        Offer = Offer,
        OfferExpires = new(OfferExpires),
        LastChance = new(lastChance),
        LastChanceShown = lastChanceShown,
        PanelShown = panelShown,
    };
}
