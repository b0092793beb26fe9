namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>Something a tutorial draws the eye to: a node, wherever it moves, or a fixed patch of the canvas.</summary>
public readonly struct Target
{
    private readonly Node? node;
    private readonly Vector2 position;
    private readonly Vector2? size;

    public Target(Vector2 position, Vector2 size) => (this.position, this.size) = (position, size);

    /// <summary>With a size, a patch round the node's origin in place of its rectangle.</summary>
    public Target(Node node, Vector2? size = null) => (this.node, this.size) = (node, size);

    public Area Area => size is { } patch ? Area.Around(node?.WorldPosition ?? position, patch) : node!.WorldBounds;

    public static implicit operator Target(Node node) => new(node);
}
