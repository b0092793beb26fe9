/*
 * Sets one way of handling JSON that is lenient in form, allowing comments and trailing commas,
 * but strict in content: an unknown member or a missing required constructor parameter throws a
 * JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Platform.Storage;

internal static class Json
{
    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };
}
