/*
 * Carries a SeasonalBundle to and from JSON under short keys; if the end date or offers are
 * missing, it is restored as no bundle.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Shop.Seasons;

public sealed record SerializableSeasonalBundle
{
    [JsonPropertyName("t")] public SEASONAL_BUNDLES Type { get; init; }
    [JsonPropertyName("ed")] public SerializableDateTime? EndDate { get; init; }
    [JsonPropertyName("ob"), Flag] public bool[]? OffersBought { get; init; }
    [JsonPropertyName("gg"), Flag] public bool GivenGift { get; init; }
}
