using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots;

/// <summary>A named screen, and how to bring a freshly started game to it. The picture is taken when that returns.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    public Func<GameSetup, GameSetup> Setup { get; init; } = setup => setup;

    public static IEnumerable<Shot> Catalogue() => typeof(IShots).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).All)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}

/// <summary>One area's shots. Every class that implements this is found by itself.</summary>
public interface IShots
{
    IEnumerable<Shot> All { get; }
}
