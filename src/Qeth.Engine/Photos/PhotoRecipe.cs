namespace Qeth.Engine;

/// <summary>A <c>*.photo.json</c>: a picture put together from other art. Coordinates start at the top left, y down.</summary>
public sealed record PhotoRecipe
{
    public SKPoint Size { get; set; } = new(1080, 1920);

    /// <summary>The radius that the corners are cut to.</summary>
    public float Corners { get; init; }

    /// <summary>The part sheets in which the layers' parts, and what a figure holds, are looked up.</summary>
    public string[] Sheets { get; set; } = [];

    /// <summary>From back to front.</summary>
    public PhotoLayer[] Layers { get; set; } = [];

    /// <summary>Instead of all the above: the photo that this is a 3:4 cut of, with the face near its top.</summary>
    public string? ThumbnailOf { get; init; }
}
