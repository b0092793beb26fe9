using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots;

/// <summary>A named screen, and how to bring a freshly started game to it. The picture is taken when that returns.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    public Func<GameSetup, GameSetup> Setup { get; init; } = setup => setup;
}

/// <summary>One area's shots. Every class that implements this is found by itself.</summary>
public interface IShots
{
    IEnumerable<Shot> All { get; }
}
