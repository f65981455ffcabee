using System.Globalization;
using System.Xml.Linq;

namespace Qeth.Engine;

/// <summary>An SVG whose top-level groups are separate drawings, each known by its id and parsed when first used.</summary>
public sealed class PartSheet
{
    readonly XElement root;
    readonly Dictionary<string, XElement> groups;
    readonly Dictionary<string, Part> parts = [];

    public PartSheet(string svg)
    {
        root = XElement.Parse(svg);
        groups = root.Elements().Where(group => group.Attribute("id") != null).ToDictionary(IdOf);
        var box = (
            (string?)root.Attribute("viewBox") ?? throw new InvalidDataException("A part sheet needs a viewBox.")
        )
            .Split(' ')
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        ViewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
    }

    public SKRect ViewBox { get; }

    public IEnumerable<string> Names => groups.Keys;

    public Part? Find(string name)
    {
        if (parts.TryGetValue(name, out var part))
            return part;
        return groups.TryGetValue(name, out var group) ? parts[name] = Part.Parse(root, group) : null;
    }

    static string IdOf(XElement group) => group.Attribute("id")!.Value;
}
