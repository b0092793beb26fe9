namespace SkilletStreet.Game.Widgets;

/// <summary>A bubble round its content, with a tail towards whoever speaks.</summary>
public sealed class SpeechBubble : Box
{
    private const float TailReach = 34;

    private readonly Picture tail;

    public SpeechBubble(Vector2 tailEdge) : base(Color.Hex(0xfffaf0), 30)
    {
        tail = Add(Picture("ui/widgets/tail"));
        Outlined(Color.Hex(0xb5733a)).Padded(32, 24);
        Point(tailEdge);
    }

    /// <summary>A point that the bubble grows away from, whatever its size: place, show and scale that instead of the bubble.</summary>
    public Node PinnedBy(Vector2 edge) => Group(this.Dock(edge)).Sized(1);

    /// <summary>Moves the tail to a side (an <see cref="Edge"/>), some way right of or above that side's middle.</summary>
    public SpeechBubble Point(Vector2 edge, float along = 0)
    {
        tail.Rotation = edge.X < 0 ? -90 : edge.X > 0 ? 90 : edge.Y > 0 ? 180 : 0;
        if (edge.X != 0)
            tail.Dock(edge with { Y = 0 }, -TailReach, along);
        else
            tail.Dock(edge, along, -TailReach);
        return this;
    }
}
