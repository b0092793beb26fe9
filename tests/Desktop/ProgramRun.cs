using System.Diagnostics;

namespace SkilletStreet.Tests.Desktop;

/// <summary>What a program said and how it ended, run as a player would start it, with no display and no input.</summary>
internal sealed record ProgramRun(int Exit, string Output, string Errors)
{
    public static async Task<ProgramRun> Start(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [program, .. args])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!;
        process.StandardInput.Close();
        var cancel = TestContext.Current.CancellationToken;
        var errors = process.StandardError.ReadToEndAsync(cancel);
        var output = await process.StandardOutput.ReadToEndAsync(cancel);
        await process.WaitForExitAsync(cancel);
        return new(process.ExitCode, output, await errors);
    }

    /// <summary>Every line written, blank ones too: only the newline that ends the last is not a line of its own.</summary>
    public IReadOnlyList<string> ErrorLines =>
        Errors == "" ? [] : [.. (Errors.EndsWith('\n') ? Errors[..^1] : Errors).Split('\n', StringSplitOptions.TrimEntries)];
}
