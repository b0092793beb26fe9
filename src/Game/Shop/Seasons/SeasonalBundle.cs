/*
 * Records which offers of one season the player has bought, whether the gift is settled, and when
 * it all ends. It starts either fresh from a catalogue season or from a saved record, and
 * Serialize writes it back. Buying an offer or settling the gift raises OnSeasonalBundleChanged,
 * and IsActive combines the type, the time and both kinds of progress.
 */
namespace SkilletStreet.Game.Shop.Seasons;

/// <summary>What the player has taken of the last seasonal bundle they met.</summary>
public sealed class SeasonalBundle
{
    private readonly GameController game;
    private readonly bool[] offersBought = [];

    public SeasonalBundle(GameController game, SeasonalBundleSO bundle)
    {
        this.game = game;
        var now = game.GetTime();
        Type = bundle.Type;
        // With a DaysDuration of 3 it ends three days from now, even if the season's window closes
        // sooner; with 0 it ends with the window.
        EndDate = bundle.DaysDuration > 0 ? now.AddDays(bundle.DaysDuration) : bundle.GetCurrentEndDate(now);
        offersBought = new bool[bundle.Offers.Length];
        // A season without a gift counts as having given it, so buying the last offer is enough to
        // end the bundle.
        GivenGift = !bundle.HasGift();
    }

    public SeasonalBundle(GameController game, SerializableSeasonalBundle? record)
    {
        this.game = game;
        // A record with no type, end date or offers, or with an invalid date, leaves the type at
        // NONE and the offers empty, so IsActive is false.
        if (record is not { Type: not SEASONAL_BUNDLES.NONE, EndDate: { } end, OffersBought: { } bought } || !end.IsValidDateTime())
            return;

        Type = record.Type;
        EndDate = end.ToDateTime();
        offersBought = [.. bought];
        GivenGift = record.GivenGift;
    }

    public Signal<bool> OnSeasonalBundleChanged { get; } = new();

    public SEASONAL_BUNDLES Type { get; } = SEASONAL_BUNDLES.NONE;

    /// <summary>Compared with the local time.</summary>
    public DateTime EndDate { get; set; }

    public IReadOnlyList<bool> OffersBought => offersBought;

    public bool GivenGift
    {
        get;
        set
        {
            // Raised even when the value stays the same, and from the constructors too, where
            // nobody can be listening yet.
            field = value;
            OnSeasonalBundleChanged.Raise(true);
        }
    }

    public void SetOfferBought(int offer)
    {
        offersBought[offer] = true;
        OnSeasonalBundleChanged.Raise(true);
    }

    public TimeSpan Remaining() => EndDate - game.GetTimeWithLocalZoneOffset();

    public bool HasBoughtAllOffers() => !offersBought.Contains(false);

    /// <summary>
    /// With all offers bought but the gift still waiting it stays active, so that the gift can be
    /// taken before EndDate.
    /// </summary>
    public bool IsActive() =>
        Type != SEASONAL_BUNDLES.NONE && game.GetTimeWithLocalZoneOffset() < EndDate && !(HasBoughtAllOffers() && GivenGift);

    public bool IsSameSeasonalBundle(SeasonalBundleSO bundle) => Type == bundle.Type;

    public SerializableSeasonalBundle Serialize() =>
        new() { Type = Type, EndDate = new(EndDate), OffersBought = [.. offersBought], GivenGift = GivenGift };
}
