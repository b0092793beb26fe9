using SkilletStreet.Game.Events.Authoring;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Playing;

/// <summary>One level of an event, by its place on the event's map, counted from 0.</summary>
public sealed record EventStep(EVENT_TYPE Type, int Index)
{
    /// <summary>By the event's folder.</summary>
    public static EVENT_TYPE? Called(string name) =>
        Enum.GetValues<EVENT_TYPE>().Cast<EVENT_TYPE?>().FirstOrDefault(type => EventContent.NameOf(type!.Value) == name);

    public static IReadOnlyList<LevelDifficultySO> LevelsOf(EVENT_TYPE type, GameContent content) =>
        new EventContent(Shipped.Assets, content).LevelsOf(type);

    public void MakeCurrent(GameController controller)
    {
        controller.EventCalendar?.Apply(controller);
        controller.CurrentLevel = LevelsOf(Type, controller.Content)[Index];
        controller.CurrentRestaurant = controller.CurrentLevel.EventLevel!.Restaurant;
    }

    public override string ToString() => $"{EventContent.NameOf(Type)}-{Index + 1}";
}
