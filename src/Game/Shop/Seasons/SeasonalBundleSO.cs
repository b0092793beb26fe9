using System.Text.Json.Serialization;
using SkilletStreet.Game.Shop.Catalogue;

namespace SkilletStreet.Game.Shop.Seasons;

public enum SEASONAL_BUNDLES
{
    NONE = -1,
    HALLOWEEN,
    THANKSGIVING,
    BLACK_FRIDAY_CYBER_MONDAY,
    CHRISTMAS,
}

/// <summary>A day that comes round every year, so never 29 February.</summary>
public sealed record SerializableBundleDate([property: JsonPropertyName("m")] int Month, [property: JsonPropertyName("d")] int Day)
{
    public DateTime In(int year) => new(year, Month, Day);
}

/// <param name="Discount">The percentage shown on the offer.</param>
/// <param name="UseFirstPowerup">Its boosts all have one amount, and are shown together under it.</param>
public sealed record SeasonalOffer(BundleInApp Offer, int Discount, bool UseFirstPowerup = false);

/// <summary>A season's offers, and the gift for buying them all. It runs in a yearly window that excludes its end day.</summary>
public sealed class SeasonalBundleSO
{
    public required SEASONAL_BUNDLES Type { get; init; }
    public bool Enable { get; init; } = true;

    /// <summary>When above 0, a player's bundle lasts this long from first meeting it, instead of to the end of the window.</summary>
    public int DaysDuration { get; init; }

    public required SerializableBundleDate StartDate { get; init; }
    public required SerializableBundleDate EndDate { get; init; }
    public SeasonalOffer[] Offers { get; init; } = [];
    public SerializableGameEventReward Gift { get; init; } = new();

    /// <summary>Its offers show what they used to cost, in place of a percentage.</summary>
    public bool ShowsOldPrices => Type == SEASONAL_BUNDLES.BLACK_FRIDAY_CYBER_MONDAY;

    public bool HasGift() => Gift.GetFirstReward() != -1;

    public BundleInApp? GetBundleInApp(string productID) => Offers.FirstOrDefault(offer => offer.Offer.Name == productID)?.Offer;

    public bool IsActive(DateTime now) => Enable && WindowAt(now) is var (start, end) && start < now && now < end;

    public DateTime GetCurrentStartDate(DateTime now) => WindowAt(now)?.Start ?? DateTime.MaxValue;

    public DateTime GetCurrentEndDate(DateTime now) => WindowAt(now)?.End ?? DateTime.MaxValue;

    private (DateTime Start, DateTime End)? WindowAt(DateTime now)
    {
        var (start, end) = (StartDate.In(now.Year), EndDate.In(now.Year));
        if (StartDate.Month <= EndDate.Month)
            return start < end ? (start, end) : null;

        // The window spans New Year: in January it is the one that began last year.
        return now < end ? (start.AddYears(-1), end) : (start, end.AddYears(1));
    }
}
