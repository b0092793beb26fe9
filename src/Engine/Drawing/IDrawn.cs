namespace SkilletStreet.Engine.Drawing;

/// <summary>A node that shows something. It is drawn before its children, and not at all when its rectangle is out of sight.</summary>
public interface IDrawn
{
    /// <summary>How far beyond its rectangle it paints.</summary>
    float Overhang => 0;

    void Draw(Painter painter);
}
