/*
 * Builds node trees in one expression: each setting changes the node it is called on at once and
 * hands the same node back, still typed as its own class. Nearly all go through Set. Calls run
 * left to right, so where two write the same property the later one wins, as with At and Dock,
 * which both write Position.
 */
namespace SkilletStreet.Engine.Scenes;

/// <summary>Chainable settings, so that a layout is one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Keeps a node or component in a field on the way past.</summary>
    public static T As<T>(this T item, out T field) where T : class => field = item;

    public static T Named<T>(this T node, string name) where T : Node => node.Set(n => n.Name = name);

    public static T At<T>(this T node, float x, float y) where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position) where T : Node => node.Set(n => n.Position = position);

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Set(n => n.Size = new Vector2(width, height));

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(n => n.Scale = new Vector2(scale));

    /// <summary>
    /// Flips the sign of the current x scale, so 2 becomes -2 and a second call undoes the first.
    /// Call it after Scaled, which overwrites both axes.
    /// </summary>
    public static T Mirrored<T>(this T node) where T : Node => node.Set(n => n.Scale *= new Vector2(-1, 1));

    public static T Rotated<T>(this T node, float degrees) where T : Node => node.Set(n => n.Rotation = degrees);

    public static T Pivoted<T>(this T node, Vector2 edge) where T : Node => node.Set(n => n.Pivot = edge);

    public static T Padded<T>(this T node, float x, float y) where T : Node => node.Set(n => n.Padding = new Vector2(x, y));

    /// <summary>Docks to an <see cref="Edge"/> of the parent. Margins point inwards; on a centred axis they point right and up.</summary>
    public static T Dock<T>(this T node, Vector2 edge, float x = 0, float y = 0) where T : Node =>
        node.Set(n => n.DockEdge = edge).At(edge.X > 0 ? -x : x, edge.Y > 0 ? -y : y);

    public static T Fill<T>(this T node, float margin = 0) where T : Node => node.Set(n => n.FillMargin = new Vector2(margin));

    public static T Hidden<T>(this T node, bool hidden = true) where T : Node => node.Set(n => n.Active = !hidden);

    public static T Faded<T>(this T node, float alpha) where T : Node => node.Set(n => n.Alpha = alpha);

    /// <summary>See <see cref="Node.GivesWayFaded"/>.</summary>
    public static T GivingWayFaded<T>(this T node) where T : Node => node.Set(n => n.GivesWayFaded = true);

    public static T Tinted<T>(this T node, Color tint) where T : Node => node.Set(n => n.Tint = tint);

    public static T Clipped<T>(this T node) where T : Node => node.Set(n => n.Clips = true);

    /// <summary>
    /// Children join through Node.Add in the order given, so later ones draw over earlier ones. Add
    /// takes each from its old parent during the loop, so pass a copy of another node's Children,
    /// not the live list.
    /// </summary>
    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>
    /// Returns the node, not the component; use As on the component first to keep hold of it.
    /// </summary>
    public static T With<T>(this T node, Component component) where T : Node => node.Set(n => n.Attach(component));

    /// <summary>
    /// Each call attaches another Ticker, so actions add up instead of replacing one another.
    /// </summary>
    public static T EveryFrame<T>(this T node, Action tick) where T : Node => node.With(new Ticker(tick));

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }
}
