namespace SkilletStreet.Engine.Scenes;

public partial class Node
{
    /// <summary>From the parent's origin or, under a dock, row, column or grid, from the place that gives it.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Does not affect layout. A negative x mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Added to the position by passing effects (a bob, a shake), so that they never fight whatever places the node.</summary>
    public Vector2 Sway { get; set; }

    /// <summary>Multiplies the scale, for passing effects in the same way.</summary>
    public Vector2 Squash { get; set; } = Vector2.One;

    /// <summary>Multiplies down the tree, as <see cref="Tint"/> does.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (GivesWayFaded && (field <= 0) != (value <= 0))
                InvalidateLayout();
            field = value;
        }
    } = 1;

    /// <summary>Wholly faded, it leaves its room in a row or column to its neighbours, and takes no presses.</summary>
    public bool GivesWayFaded { get; set => SetLayout(ref field, value); }

    internal bool HasGivenWay => GivesWayFaded && Alpha <= 0;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Drains the colour from this node and all below it.</summary>
    public bool Grey { get; set; }

    /// <summary>Nothing below is drawn or tapped outside this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Where the origin is on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position += Parent is null ? value - WorldPosition : Parent.ToLocal(value) - Parent.ToLocal(WorldPosition);
    }

    public Area WorldBounds => Bounds.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Runtime?.EnsureLayout();
            return Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (scale, origin) = (Scale * Squash, Slot + Position + Sway);
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, origin.X, origin.Y);
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has only its origin.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;
}
