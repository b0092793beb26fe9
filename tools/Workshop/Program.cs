using System.CommandLine;
using SkilletStreet.Workshop.Shots;

var workshop = new RootCommand("Tools for making Skillet Street. None of them ships with the game.")
{
    new ShotsCommand(),
};
return workshop.Parse(args).Invoke();
