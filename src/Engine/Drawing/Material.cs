/*
 * Turns class names on SVG shapes into plain fill and stroke attributes, and derives the
 * highlight, shade and outline of a finish from its base colour. Apply visits the shapes first,
 * and Finish notes in a shared set each colour that needs a gradient. Only then are the gradients
 * written, one per colour, under the ids that the shapes' fills already name.
 */
using System.Xml.Linq;

namespace SkilletStreet.Engine.Drawing;

/// <summary>The house style: a whole finish from one base colour, the same for drawn boxes and for SVG shapes.</summary>
public static class Material
{
    public const float OutlineWidth = 4;
    public const float BaseStop = 0.55f;

    private static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "polygon", "polyline", "line"];

    public static Color Top(Color color) => color.Lighter(0.22f);

    public static Color Bottom(Color color) => color.Darker(0.16f);

    public static Color Outline(Color color) => color.Darker(0.55f);

    /// <summary>Expands the classes solid, shaded, lined, shine and shadow into plain SVG.</summary>
    internal static void Apply(XElement svg)
    {
        var shaded = new HashSet<Color>();
        foreach (var shape in svg.Descendants().Where(element => Shapes.Contains(element.Name.LocalName)))
            Finish(shape, shaded);
        var ns = svg.Name.Namespace;
        // An SVG gradient runs left to right by default; x2 of 0 and y2 of 1 turn it to run from
        // top to bottom.
        svg.AddFirst(new XElement(ns + "defs", shaded.Select(color =>
            new XElement(ns + "linearGradient", new XAttribute("id", GradientId(color)), new XAttribute("x2", 0), new XAttribute("y2", 1),
                Stop(0, Top(color)), Stop(BaseStop, color), Stop(1, Bottom(color))))));

        XElement Stop(float offset, Color color) => new(ns + "stop", new XAttribute("offset", offset), new XAttribute("stop-color", color));
    }

    private static void Finish(XElement shape, HashSet<Color> shaded)
    {
        var finish = Inherited(shape, "class");
        // The base colour must be read before the fill is replaced by a gradient reference. A fill
        // that does not parse, such as a named colour, gets no outline or gradient.
        var hasBase = Color.TryParse(Inherited(shape, "fill"), out var color);
        if (hasBase && finish is "solid" or "lined")
            Stroke(shape, Outline(color), OutlineWidth);
        if (hasBase && finish is "solid" or "shaded")
        {
            shaded.Add(color);
            shape.SetAttributeValue("fill", $"url(#{GradientId(color)})");
        }
        if (finish is "shine")
        {
            shape.SetAttributeValue("fill", "none");
            Stroke(shape, Color.White, 5);
            Default(shape, "stroke-opacity", 0.45);
        }
        if (finish is "shadow")
        {
            shape.SetAttributeValue("fill", "#3a1a10");
            Default(shape, "fill-opacity", 0.2);
        }
    }

    private static void Stroke(XElement shape, Color color, float width)
    {
        Default(shape, "stroke", color);
        Default(shape, "stroke-linejoin", "round");
        Default(shape, "stroke-linecap", "round");
        // A width set on an enclosing group counts here, whereas the other stroke attributes yield
        // only to those on the shape itself.
        if (Inherited(shape, "stroke-width") is null)
            shape.SetAttributeValue("stroke-width", width);
    }

    private static void Default(XElement shape, string name, object value)
    {
        if (shape.Attribute(name) is null)
            shape.SetAttributeValue(name, value);
    }

    /// <summary>
    /// The nearest value wins, from the shape itself up to the root, so a class or fill on a group
    /// reaches the shapes inside it.
    /// </summary>
    private static string? Inherited(XElement? element, string name) =>
        element is null ? null : element.Attribute(name)?.Value ?? Inherited(element.Parent, name);

    /// <summary>
    /// Drops the '#', so "#ff8800" gives "material-ff8800".
    /// </summary>
    private static string GradientId(Color color) => $"material-{color.ToString()[1..]}";
}
