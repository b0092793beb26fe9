/*
 * Indexes one SVG file by id and turns its symbols into sprites. The constructor reads the whole
 * tree and fills both the id index and the sprites in one pass, so a faulty id or viewBox fails
 * the sheet at once. Shapes wait: each sprite holds a callback to Parse, which looks up what the
 * symbol refers to in the index. Parses may run side by side, so the index and the tree must not
 * change after construction.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace SkilletStreet.Engine.Drawing;

/// <summary>An SVG file whose symbols are sprites.</summary>
internal sealed partial class SpriteSheet
{
    private readonly Dictionary<string, XElement> byId = [];
    private readonly string file;

    public SpriteSheet(AssetFolder assets, string name)
    {
        // Set before Read, whose error message names it.
        file = $"assets/{FileOf(name)}";
        var root = Read(assets.ReadText(FileOf(name)));
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id")?.Value is not { } id)
                continue;
            if (!byId.TryAdd(id, element))
                throw new AssetException($"{file}: the id '{id}' is used twice");
            if (element.Name.LocalName == "symbol")
                Sprites[id] = Describe($"{name}/{id}", element);
        }
    }

    public Dictionary<string, Sprite> Sprites { get; } = [];

    public static string FileOf(string sheet) => $"art/{sheet}.svg";

    [GeneratedRegex(@"^url\(#([^)]+)\)")]
    private static partial Regex UrlReference { get; }

    private XElement Read(string text)
    {
        try
        {
            var root = XElement.Parse(text);
            Material.Apply(root);
            return root;
        }
        catch (XmlException error)
        {
            throw new AssetException($"{file}: {error.Message}", error);
        }
    }

    private Sprite Describe(string name, XElement symbol)
    {
        // What is no number counts as 0, so a bad width or height fails the check below, while a
        // bad offset passes as 0.
        var box = (symbol.Attribute("viewBox")?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : 0).ToArray();
        if (box is not [_, _, > 0, > 0])
            throw new AssetException($"{file}: the symbol of '{name}' needs a viewBox");
        var size = new Vector2(box[2], box[3]);
        // A viewBox of "-50 -100 100 100" gives (0, -0.5): the middle of the bottom edge, measured
        // from the centre with y upwards.
        return new Sprite(name, size, this, () => Parse(symbol, size)) { Origin = new(-box[0] / size.X - 0.5f, box[1] / size.Y + 0.5f) };
    }

    // Each sprite becomes a document of its own with only what it refers to, so sprites parse side by side and on demand.
    private SKPicture Parse(XElement symbol, Vector2 size)
    {
        var ns = symbol.Name.Namespace;
        var needed = new HashSet<XElement>();
        CollectReferences(symbol, needed);
        // Elements that already have a parent are copied when added here, so the shared tree stays
        // whole. A definition inside the symbol or inside another needed one comes along with it,
        // and listing it again would repeat its id.
        var document = new XElement(ns + "svg", new XAttribute("width", size.X), new XAttribute("height", size.Y), symbol.Attribute("viewBox"),
            new XElement(ns + "defs", needed.Where(element => !element.Ancestors().Any(above => above == symbol || needed.Contains(above)))),
            new XElement(ns + "g", symbol.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "viewBox")), symbol.Elements()));
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new AssetException($"{file}: cannot be drawn");

        // The parser owns its picture and a heavy model of it; a recording outlives both.
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }

    private void CollectReferences(XElement element, HashSet<XElement> needed)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            // An attribute that does not start with a url reference gives an empty group, and is
            // skipped.
            var id = attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : UrlReference.Match(attribute.Value).Groups[1].Value;
            if (id == "")
                continue;
            var target = byId.GetValueOrDefault(id) ?? throw new AssetException($"{file}: nothing has the id '{id}'");
            // Add is false for a target already collected, which also ends references that run in
            // a circle.
            if (needed.Add(target))
                CollectReferences(target, needed);
        }
    }
}
