using System.CommandLine;
using SkilletStreet.Desktop;
using SkilletStreet.Game;
using SkilletStreet.Platform.Storage;

var data = new Option<string?>("--data") { Description = "Keep saves and settings in this folder", HelpName = "DIR" };
var size = new Option<string?>("--size") { Description = "The window's size, such as 1280x720", HelpName = "WxH" };
var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 or Alt+Enter switches)" };
var offline = new Option<bool>("--offline") { Description = "Make every outside service unreachable" };
var dev = new Option<bool>("--dev") { Description = "Show the developer panel and log the debug lines" };
data.Validators.Add(given =>
{
    if (given.GetValueOrDefault<string?>() is { } folder && DataFolder.Refusal(folder) is { } refusal)
        given.AddError($"--data {refusal}.");
});
size.Validators.Add(given =>
{
    if (WindowSize.Parse(given.GetValueOrDefault<string?>()) is null)
        given.AddError("--size is written like 1280x720.");
});

var command = new RootCommand($"{App.Name}: cook, serve and build up a street of restaurants.") { data, size, fullscreen, offline, dev };
command.SetAction(given => Launcher.Run(new LaunchFlags(
    given.GetValue(data), WindowSize.Parse(given.GetValue(size)), given.GetValue(fullscreen), given.GetValue(offline), given.GetValue(dev))));

return command.Parse(args).Invoke();
