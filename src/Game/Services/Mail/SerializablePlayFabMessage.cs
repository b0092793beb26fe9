/*
 * Holds a reward message in its JSON shape and answers lookups of its texts by language and of its
 * power-up amounts.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Services.Mail;

/// <summary>A message with a reward in it. Its texts are kept by language name.</summary>
public sealed record SerializablePlayFabMessage
{
    [JsonPropertyName("id")] public Dictionary<string, string?>? Id { get; init; }
    [JsonPropertyName("message")] public Dictionary<string, string?>? Message { get; init; }
    [JsonPropertyName("gems")] public int Gems { get; init; }
    [JsonPropertyName("coins")] public int Coins { get; init; }
    [JsonPropertyName("hearts")] public int Hearts { get; init; }
    [JsonPropertyName("infHearts")] public int InfHearts { get; init; }
    [JsonPropertyName("cakes")] public int Cakes { get; init; }
    [JsonPropertyName("pwup")] public int[]? Pwup { get; init; }

    /// <summary>
    /// The enum's number is the index: with [2, 0, 1], value 2 gives 1. A missing array or an index
    /// past its end gives 0.
    /// </summary>
    public int AmountOf(POWERUPS powerup) => Pwup?.ElementAtOrDefault((int)powerup) ?? 0;

    public string Title(SystemLanguage language) => Pick(Id, language);

    public string Body(SystemLanguage language) => Pick(Message, language);

    /// <summary>
    /// English stands in when the language is missing or stored as null; an empty text counts as
    /// present and is kept.
    /// </summary>
    private static string Pick(Dictionary<string, string?>? texts, SystemLanguage language) =>
        texts?.GetValueOrDefault(language.ToString()) ?? texts?.GetValueOrDefault(nameof(SystemLanguage.English)) ?? "";
}
