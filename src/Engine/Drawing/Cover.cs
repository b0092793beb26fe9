namespace SkilletStreet.Engine.Drawing;

/// <summary>A box of this frame, and the whole pixels that it is sure to paint over. Nothing drawn before it need touch them.</summary>
internal readonly record struct Cover(Box? Box, Area Pixels)
{
    public const int Sides = 4;

    /// <summary>How far into a rounded corner its curve reaches, as a share of the radius.</summary>
    private const float CornerReach = 0.3f;

    /// <summary>The largest box that <see cref="Box.Occludes"/> and stands opaque, upright and unclipped, if any does.</summary>
    public static Cover LargestBelow(Node node, in Matrix3x2 parentToPixels)
    {
        if (!node.IsShown || node.Alpha < 1 || node.Tint.A < byte.MaxValue || node.Rotation != 0)
            return default;
        var toPixels = node.LocalMatrix * parentToPixels;
        var largest = node is Box { Occludes: true, Color.A: byte.MaxValue } box ? Of(box, toPixels) : default;
        for (var i = 0; i < node.Children.Count && !node.Clips; i++)
        {
            var other = LargestBelow(node.Children[i], toPixels);
            if (other.Pixels.Extent > largest.Pixels.Extent)
                largest = other;
        }
        return largest;
    }

    /// <summary>One of the four bands that together make up all of <paramref name="screen"/> but the covered pixels.</summary>
    public Area Band(int side, Area screen) => side switch
    {
        0 => screen with { Max = screen.Max with { Y = Pixels.Min.Y } },
        1 => screen with { Min = screen.Min with { Y = Pixels.Max.Y } },
        2 => new(screen.Min with { Y = Pixels.Min.Y }, Pixels.Max with { X = Pixels.Min.X }),
        _ => new(Pixels.Min with { X = Pixels.Max.X }, screen.Max with { Y = Pixels.Max.Y }),
    };

    private static Cover Of(Box box, in Matrix3x2 toPixels)
    {
        var inside = box.Bounds.Grown(-box.Radius * CornerReach);
        var pixels = inside.Transformed(toPixels).Grown(-2);
        return inside.Extent > 0 && pixels.Extent > 0 ? new(box, new(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max))) : default;
    }
}
