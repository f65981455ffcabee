namespace Qeth.Engine;

/// <summary>An SVG whose top-level groups are separate drawings, each known by its id and read when first used.</summary>
public sealed class PartSheet(string svg, Dictionary<string, Lazy<SKPicture>> pictures)
{
    readonly Dictionary<string, Part> parts = [];

    public SKRect ViewBox { get; } =
        SvgPictures.RootNumbers(svg, "viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException("A part sheet needs a viewBox.");

    public IEnumerable<string> Names => pictures.Keys;

    public Part? Find(string name)
    {
        if (parts.TryGetValue(name, out var part))
            return part;
        return pictures.TryGetValue(name, out var picture) ? parts[name] = new Part(picture.Value) : null;
    }
}
