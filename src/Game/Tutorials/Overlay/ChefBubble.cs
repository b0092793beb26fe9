using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>Rosa and her speech bubble. She stands where she is told, or as near to it as hides nothing the player needs.</summary>
public sealed partial class ChefBubble : View
{
    private const float Clearance = 30;
    private const float GlideRate = 14;

    /// <summary>How small she may stand where nothing fits beside what her words describe.</summary>
    private const float Smaller = 0.9f;

    private Vector2 wanted;
    private Vector2 spot;
    private bool arriving;
    private Node[] about = [];
    private float scale = 1;
    private float facing = 1;

    public string Text => chefText.Text;

    public IEnumerable<string> Lines => chefText.Lines;

    public Area Area => Area.Around(Node.WorldPosition, Size);

    /// <summary>What her words describe, besides what is lit.</summary>
    public IReadOnlyList<Node> About => about;

    /// <summary>Whether the bubble asks for a tap anywhere.</summary>
    public bool AsksForTap
    {
        get => tapPrompt.Active;
        set => tapPrompt.Active = value;
    }

    /// <param name="text">Asked again when the language changes.</param>
    /// <param name="position">Of the middle of chef and bubble together.</param>
    /// <param name="reverse">Puts the chef on the right.</param>
    /// <param name="pose">The clip she says it with.</param>
    /// <param name="about">What the words describe, which she leaves in sight as she does what is lit.</param>
    public void Say(Func<string> text, Vector2 position, bool reverse = false, string pose = Clips.Talk, Node[]? about = null)
    {
        (wanted, spot, arriving, AsksForTap, this.about, scale) = (position, position, !Node.IsShown, false, about ?? [], 1);
        chefText.Bind(text);
        body.Scale = chefText.Scale = nameTag.Scale = tapPrompt.Scale = new Vector2(reverse ? -1 : 1, 1);
        facing = reverse ? -1 : 1;
        if (arriving)
            Node.PopIn();
        else
            paper.Pop(0.06f);
        chef.PlayThen(pose, Clips.Idle);
        AudioManager.Instance.PlayUiClip("pop");
    }

    public void Say(string key, Vector2 position, bool reverse = false, string pose = Clips.Talk, Node[]? about = null) =>
        Say(() => Localization.GetString(key), position, reverse, pose, about);

    public void Hide() => Node.Active = false;

    /// <summary>
    /// To be called every frame. She leaves in sight what is lit, what her words describe and the hand; and, wherever the
    /// window gives her the room, its titles and tabs and the rows of what is lit, which say what it is for.
    /// </summary>
    public void KeepClearOf(ReadOnlySpan<Area?> lit, Area? hand, ReadOnlySpan<Area?> headings)
    {
        if (!Node.IsShown)
            return;
        Span<Area?> needed = stackalloc Area?[lit.Length + 1 + about.Length];
        lit.CopyTo(needed);
        needed[lit.Length] = hand;
        for (var part = 0; part < about.Length; part++)
            needed[lit.Length + 1 + part] = about[part].IsShown ? about[part].WorldBounds : null;
        // A window with a title or tabs lists things, and what a lit button in a list is for is written beside it.
        Span<Area?> readable = stackalloc Area?[headings.Length + lit.Length];
        headings.CopyTo(readable);
        for (var target = 0; target < lit.Length; target++)
            readable[headings.Length + target] = lit[target] is { } area && !headings.IsEmpty ? RowOf(area) : null;

        // Where she is told to stand, only what she must leave in sight moves her; once moved, she also steps off the rows.
        if (!Room.Contains(spot) || Hides(spot, needed, Clearance / 2) || Hides(spot, spot == wanted ? headings : readable, 0))
        {
            // What her words describe gives way only where there is no room beside it and the headings, even with her a
            // size smaller.
            scale = 1;
            var free = FreeSpot(needed, readable, headings, overHeadings: false);
            if (free is null && about.Length > 0)
            {
                scale = Smaller;
                free = FreeSpot(needed, readable, headings, overHeadings: false);
            }
            if (free is null)
                scale = 1;
            spot = free ?? FreeSpot(needed[..(lit.Length + 1)], readable, headings, overHeadings: true) ?? Vector2.Clamp(wanted, Room.Min, Room.Max);
        }
        body.Scale = new Vector2(facing * scale, scale);
        Node.Position = arriving ? spot : Vector2.Lerp(spot, Node.Position, MathF.Exp(-GlideRate * Time.RealDelta));
        arriving = false;
    }

    // Where nothing fits with room to spare, she would rather touch what is lit than hide the window's headings.
    private Vector2 Size => Extent * scale;

    private Area Room => Area.Around(Vector2.Zero, Stage.Viewport.Size - Size);

    private Vector2? FreeSpot(ReadOnlySpan<Area?> needed, ReadOnlySpan<Area?> readable, ReadOnlySpan<Area?> headings, bool overHeadings) =>
        NearestFreeSpot(Room, needed, readable, Clearance) ?? NearestFreeSpot(Room, needed, readable, 0)
        ?? NearestFreeSpot(Room, needed, headings, 0) ?? NearestFreeSpot(Room, needed, headings, 0, neededClearance: 0)
        ?? (overHeadings ? NearestFreeSpot(Room, needed, [], 0) : null);

    private static Area RowOf(Area area)
    {
        var window = Stage.Viewport.Area;
        return new Area(window.Min with { Y = area.Min.Y }, window.Max with { Y = area.Max.Y });
    }

    private bool Hides(Vector2 position, ReadOnlySpan<Area?> needed, float clearance)
    {
        foreach (var area in needed)
        {
            if (area?.Grown(clearance).Overlaps(Area.Around(position, Size)) == true)
                return true;
        }
        return false;
    }

    // The free spot nearest the wanted one is the wanted one, or one where she touches something or the window's edge,
    // along one axis or both: so those are the only spots worth trying.
    private Vector2? NearestFreeSpot(
        Area room, ReadOnlySpan<Area?> needed, ReadOnlySpan<Area?> readable, float readingClearance, float neededClearance = Clearance)
    {
        Span<Vector2> edges = stackalloc Vector2[3 + 2 * (needed.Length + readable.Length)];
        (edges[0], edges[1], edges[2]) = (Vector2.Clamp(wanted, room.Min, room.Max), room.Min, room.Max);
        var count = Touching(readable, readingClearance, edges, Touching(needed, neededClearance, edges, 3));
        var (best, shortest) = ((Vector2?)null, float.MaxValue);
        foreach (var across in edges[..count])
        {
            foreach (var up in edges[..count])
            {
                var candidate = new Vector2(across.X, up.Y);
                if (Vector2.Distance(candidate, wanted) is var distance && distance < shortest && room.Contains(candidate)
                    && !Hides(candidate, needed, neededClearance) && !Hides(candidate, readable, readingClearance))
                    (best, shortest) = (candidate, distance);
            }
        }
        return best;
    }

    /// <summary>Notes where she would stand just clear of each area, on either side of it.</summary>
    /// <returns>How many edges are noted now.</returns>
    private int Touching(ReadOnlySpan<Area?> areas, float clearance, Span<Vector2> edges, int count)
    {
        var reach = Size / 2 + new Vector2(clearance + 1);
        foreach (var area in areas)
        {
            if (area is not { } touched)
                continue;
            edges[count++] = touched.Min - reach;
            edges[count++] = touched.Max + reach;
        }
        return count;
    }
}
