using System.CommandLine;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Desktop;

/// <summary>The game's --data, which the workshop takes too: a folder that cannot be one is refused in one line, before anything opens.</summary>
public static class DataFlag
{
    public static Option<string?> Create(string description)
    {
        var data = new Option<string?>("--data") { Description = description, HelpName = "DIR" };
        data.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string?>() is { } folder && DataFolder.Refusal(folder) is { } refusal)
                given.AddError($"--data {refusal}.");
        });
        return data;
    }
}
