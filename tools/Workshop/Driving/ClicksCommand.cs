/*
 * Opens a window filled by one button, adds one to a count at each tap, and once the loop ends
 * compares the count with the number the caller said would come. The outcome becomes the exit
 * code.
 */
using System.CommandLine;
using System.Globalization;
using SkilletStreet.Desktop;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Driving;

/// <summary>Checks the way from the desktop to a button, which the headless host does not travel.</summary>
public sealed class ClicksCommand : Command
{
    private readonly Argument<int> expected = new("N") { Description = "How many clicks will come" };

    public ClicksCommand() : base("clicks", "Open a window that is one button, and count its clicks until the window is closed")
    {
        Add(expected);
        SetAction(given => Run(given.GetValue(expected)));
    }

    private static int Run(int expected)
    {
        try
        {
            using var window = new GameWindow("Clicks", new WindowSize(1280, 720));
            using var game = HeadlessGame.Empty();
            var (clicks, figure) = (0, Figure("0", 200));
            game.Show(Tappable(() => figure.SetNumber(++clicks, NumberFormatInfo.InvariantInfo), ButtonFace(Palette.Go), figure).Fill(100));
            window.Show();
            new GameLoop(game.App, window).Run(() => Console.WriteLine("ready"));
            // Extra clicks fail the check just as lost ones do: 9 or 11 counted of 10 are both
            // failures.
            return Report.Summary($"clicks: counted {clicks} of {expected}", clicks != expected);
        }
        catch (DisplayException error)
        {
            return Report.Summary(error.Message, failed: true);
        }
    }
}
