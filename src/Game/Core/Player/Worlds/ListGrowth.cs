namespace SkilletStreet.Game.Core.Player.Worlds;

internal static class ListGrowth
{
    /// <summary>Records follow their content by growing at the end. They never shrink, so nothing earned is dropped.</summary>
    public static void GrowTo<T>(this List<T> list, int count, Func<int, T> create)
    {
        while (list.Count < count)
            list.Add(create(list.Count));
    }
}
