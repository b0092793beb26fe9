namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>
/// The titles and tabs of the window on top, the restaurant window's side tabs too: what tells the player where they are, so
/// the chef must not stand on it.
/// </summary>
internal static class Headings
{
    /// <summary>Gathers those drawn before <paramref name="end"/>. A window drawn later covers whatever was found before it.</summary>
    /// <returns>Whether the walk came up to the end.</returns>
    public static bool Collect(Node node, Node end, List<Area?> found)
    {
        if (node == end)
            return true;
        if (node is IWindow)
            found.Clear();
        if (node is Widgets.Ribbon or Widgets.Tabs or WorldMap.RestaurantWindow.SideTab)
        {
            found.Add(node.WorldBounds);
            return false;
        }
        for (var child = 0; child < node.Children.Count; child++)
        {
            if (node.Children[child].IsShown && Collect(node.Children[child], end, found))
                return true;
        }
        return false;
    }
}
