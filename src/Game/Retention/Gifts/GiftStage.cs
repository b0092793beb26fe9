namespace SkilletStreet.Game.Retention.Gifts;

/// <summary>The lit alcove in which a video's prize is put on show.</summary>
internal static class GiftStage
{
    public const float Width = 800;

    public static Node Of(string sprite, params IEnumerable<Node> beside) =>
        new Box(Color.Hex(0x8fd8f5), 30).Shaded().Outlined(Palette.Secondary).Sized(Width, 380).Holding(
            Group(Rays(1100), Glow(520)).Sized(Width - 24, 372).Clipped(),
            Row(gap: 10, [Picture($"retention/gifts/{sprite}", 400).Bobbing(6), .. beside]),
            Twinkles(Width - 120, 300));
}
