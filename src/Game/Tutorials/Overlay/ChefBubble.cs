using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>Rosa and her speech bubble. She stands where she is told, or as near to it as hides nothing the player needs.</summary>
public sealed partial class ChefBubble : View
{
    private const float SearchStep = 20;
    private const float Clearance = 30;
    private const float GlideRate = 14;

    private Vector2 wanted;
    private Vector2 spot;
    private bool arriving;

    public string Text => chefText.Text;

    public IEnumerable<string> Lines => chefText.Lines;

    public Area Area => Area.Around(Node.WorldPosition, Extent);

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
    public void Say(Func<string> text, Vector2 position, bool reverse = false, string pose = Clips.Talk)
    {
        (wanted, spot, arriving, AsksForTap) = (position, position, !Node.IsShown, false);
        chefText.Bind(text);
        body.Scale = chefText.Scale = nameTag.Scale = tapPrompt.Scale = new Vector2(reverse ? -1 : 1, 1);
        if (arriving)
            Node.PopIn();
        else
            paper.Pop(0.06f);
        chef.PlayThen(pose, Clips.Idle);
        AudioManager.Instance.PlayUiClip("pop");
    }

    public void Say(string key, Vector2 position, bool reverse = false, string pose = Clips.Talk) =>
        Say(() => Localization.GetString(key), position, reverse, pose);

    public void Hide() => Node.Active = false;

    /// <summary>To be called every frame, with whatever must stay in sight.</summary>
    public void KeepClearOf(params ReadOnlySpan<Area?> needed)
    {
        if (!Node.IsShown)
            return;
        var room = Area.Around(Vector2.Zero, Stage.Viewport.Size - Extent);
        if (!room.Contains(spot) || Hides(spot, needed, Clearance / 2))
            spot = NearestFreeSpot(room, needed);
        Node.Position = arriving ? spot : Vector2.Lerp(spot, Node.Position, MathF.Exp(-GlideRate * Time.RealDelta));
        arriving = false;
    }

    private static bool Hides(Vector2 position, ReadOnlySpan<Area?> needed, float clearance)
    {
        foreach (var area in needed)
        {
            if (area?.Grown(clearance).Overlaps(Area.Around(position, Extent)) == true)
                return true;
        }
        return false;
    }

    private Vector2 NearestFreeSpot(Area room, ReadOnlySpan<Area?> needed)
    {
        var (best, shortest) = (Vector2.Clamp(wanted, room.Min, room.Max), float.MaxValue);
        for (var y = room.Min.Y; y <= room.Max.Y; y += SearchStep)
        {
            for (var x = room.Min.X; x <= room.Max.X; x += SearchStep)
            {
                var candidate = new Vector2(x, y);
                if (Vector2.Distance(candidate, wanted) is var distance && distance < shortest && !Hides(candidate, needed, Clearance))
                    (best, shortest) = (candidate, distance);
            }
        }
        return best;
    }
}
