using System.Text.Json;

namespace SkilletStreet.Game.Content.Reading;

public static class JsonFaults
{
    /// <summary>The field that a reading error is about, then what is wrong with it, in one line.</summary>
    public static string Describe(this JsonException error)
    {
        var problem = error.Message.Split(" Path: ")[0];
        return error.Path is { Length: > 2 } path ? $"{path[2..]}: {problem}" : problem;
    }
}
