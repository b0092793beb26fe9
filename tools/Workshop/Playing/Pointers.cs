using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Reads the hand that lessons point with.</summary>
public static class Pointers
{
    private const string HandSprite = "ui/icons/hand";

    /// <summary>From the sprite's centre, as a share of its size.</summary>
    private static readonly Vector2 Fingertip = new(-0.33f, 0.43f);

    public static Vector2? PointedAt(this HeadlessGame game) =>
        game.ShownNodes().OfType<Picture>().LastOrDefault(picture => picture.Sprite == HandSprite) is { } hand
            ? hand.ToWorld((Fingertip - hand.Pivot) * hand.Size)
            : null;
}
