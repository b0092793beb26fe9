using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.WorldMap.Decorations;

/// <summary>One copy of a decoration on the map: a single table of the terrace, a single length of the fence.</summary>
public sealed class DecoPiece : Touchable
{
    private readonly bool flat;

    public DecoPiece(bool flat)
    {
        this.flat = flat;
        Prop = Add(new Prop());
        this.EveryFrame(() => Prop.Scale = new Vector2(flat ? 1 : IsHeld ? 0.98f : IsHovered ? 1.02f : 1));
    }

    public Prop Prop { get; }

    /// <summary>Its rectangle on the map.</summary>
    public Area Box => Bounds.Transformed(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Position));

    public void Show(string? sprite)
    {
        Prop.Show(sprite);
        Pivot = Prop.Pivot;
    }

    protected override bool Covers(Vector2 local)
    {
        var fromCentre = Vector2.Abs(local - Bounds.Centre) / Bounds.Size;
        return flat ? fromCentre.X + fromCentre.Y <= 0.5f : base.Covers(local);
    }
}
