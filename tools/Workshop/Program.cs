/*
 * Builds the root command from the workshop's tools, parses the arguments and runs the command
 * they name.
 */
using System.CommandLine;
using SkilletStreet.Desktop;
using SkilletStreet.Workshop.Benchmarks;
using SkilletStreet.Workshop.Checking;
using SkilletStreet.Workshop.Driving;
using SkilletStreet.Workshop.Listening;
using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.Shots;
using SkilletStreet.Workshop.Tuning;

var workshop = new RootCommand("Tools for making Skillet Street. None of them ships with the game.")
{
    new CheckCommand(),
    new ShotsCommand(),
    new DriveCommand(),
    new PlayCommand(),
    new TuneCommand(),
    new BenchCommand(),
    new ListenCommand(),
    new ClicksCommand(),
    new KillsCommand(),
    new DiskCommand(),
};
// The returned number becomes the exit code of the process, so scripts can tell a failed command.
return workshop.Parse(args).InvokeWithoutUsage();
