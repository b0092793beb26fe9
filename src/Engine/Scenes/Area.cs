/*
 * Holds a rectangle as two corners and answers the geometry that layout and hit testing need.
 * Nothing keeps Min below Max, so a Size can be negative.
 */
namespace SkilletStreet.Engine.Scenes;

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    /// <summary>Width times height, or 0 if it is empty.</summary>
    public float Extent => Math.Max(0, Size.X) * Math.Max(0, Size.Y);

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Area other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict, unlike Contains: areas that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Areas that lie apart give an inverted result: 0 to 2 and 5 to 8 make Min 5 and Max 2, which
    /// Extent counts as 0.
    /// </summary>
    public Area Intersection(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Area Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(matrix.X) * Size.X + Vector2.Abs(matrix.Y) * Size.Y);
}
