/*
 * Declares the command line, has the folder and the size checked while parsing, and runs the
 * Launcher with the result; its return value is the process's exit code.
 */
using System.CommandLine;
using SkilletStreet.Desktop;
using SkilletStreet.Game;

var data = DataFlag.Create("Keep saves and settings in this folder");
var size = new Option<string?>("--size") { Description = "The window's size, such as 1280x720", HelpName = "WxH" };
var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 or Alt+Enter switches)" };
var offline = new Option<bool>("--offline") { Description = "Make every outside service unreachable" };
var dev = new Option<bool>("--dev") { Description = "Show the developer panel and log the debug lines" };
size.Validators.Add(given =>
{
    if (WindowSize.Parse(given.GetValueOrDefault<string?>()) is null)
        given.AddError("--size is written like 1280x720.");
});

var command = new RootCommand($"{App.Name}: cook, serve and build up a street of restaurants.") { data, size, fullscreen, offline, dev };
// Runs only if parsing found no errors, since InvokeWithoutUsage returns before the action
// otherwise; a size that does not parse never gets this far.
command.SetAction(given => Launcher.Run(new LaunchFlags(
    given.GetValue(data), WindowSize.Parse(given.GetValue(size)), given.GetValue(fullscreen), given.GetValue(offline), given.GetValue(dev))));

return command.Parse(args).InvokeWithoutUsage();
