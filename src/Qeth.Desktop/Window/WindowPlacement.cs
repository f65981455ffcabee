using System.Text.Json;
using System.Text.Json.Serialization;
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Desktop;

/// <summary>
/// Where the window was when the game last closed: its size and place in window points, and whether it filled the
/// screen. When it did, the size and place are those it goes back to.
/// </summary>
sealed record WindowPlacement(int Width, int Height, int? X = null, int? Y = null, bool IsFullScreen = false)
{
    public const string FileName = "window.json";

    // Below the top edge by about a title bar, where the window is taken hold of.
    const int GraspPoints = 24;

    [JsonIgnore]
    public SKSizeI Size => new(Width, Height);

    /// <summary>Null when there is none, or it can't be read: the window then opens as on a first start.</summary>
    public static WindowPlacement? Load(string folder)
    {
        try
        {
            var kept = JsonSerializer.Deserialize(
                File.ReadAllBytes(Path.Combine(folder, FileName)),
                WindowPlacementJson.Default.WindowPlacement
            );
            return kept is { Width: > 0, Height: > 0 } ? kept : null;
        }
        catch (Exception error) when (error is JsonException || PrivateFiles.IsDiskError(error))
        {
            return null;
        }
    }

    /// <exception cref="IOException">The disk is full or read-only.</exception>
    public void Save(string folder) =>
        PrivateFiles.Write(
            Path.Combine(folder, FileName),
            JsonSerializer.SerializeToUtf8Bytes(this, WindowPlacementJson.Default.WindowPlacement)
        );

    /// <summary>The kept size, made smaller where it would not fit in <paramref name="room"/>, in its own shape.</summary>
    public static SKSizeI Fit(SKSizeI size, SKSizeI room, SKSizeI smallest)
    {
        var scale = Math.Min(1, Math.Min((float)room.Width / size.Width, (float)room.Height / size.Height));
        static int Side(int side, float scale, int room, int least) =>
            Math.Max(least, Math.Min(room, (int)MathF.Round(side * scale)));
        return new SKSizeI(
            Side(size.Width, scale, room.Width, smallest.Width),
            Side(size.Height, scale, room.Height, smallest.Height)
        );
    }

    /// <summary>True when a window at the kept place could still be taken hold of: the middle of its top is on a display.</summary>
    public bool IsOnAny(IEnumerable<SKRectI> displays) =>
        X is { } x && Y is { } y && displays.Any(display => display.Contains(x + Width / 2, y + GraspPoints));
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(WindowPlacement))]
partial class WindowPlacementJson : JsonSerializerContext;
