using Qeth.Desktop;
using SkiaSharp;

namespace Qeth.Dev;

sealed partial class Player
{
    const float PictureScale = 0.5f;

    int shotsTaken;

    /// <summary>Draws the screen, which must not fail, and saves the picture if the run was given a folder.</summary>
    public void Shot(string name)
    {
        if (Setup.ShotFolder is { } shotFolder)
            SavePicture(Path.Combine(shotFolder, $"{Setup.Name}-{++shotsTaken:00}-{name}.png"));
        else
            Photograph().Dispose();
        CheckLog();
    }

    /// <summary>The screen at 540×960. The caller owns the image.</summary>
    public SKImage Photograph() => ScenePainter.Photograph(Scene, PictureScale);

    public void SavePicture(string path)
    {
        using var picture = Photograph();
        using var png = picture.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Whether an active label holds this text.</summary>
    public bool Reads(string text) => FindAll<Label>().Any(label => label.Text.Contains(text));

    /// <summary>The text of the named label, or the texts of all labels below the named node.</summary>
    public string TextOf(string path) => string.Join(' ', WaitFor(path).FindAll<Label>().Select(label => label.Text));

    /// <summary>The active labels whose text leaves its box or has a character that no font can draw.</summary>
    public IEnumerable<string> TextFaults()
    {
        foreach (var label in FindAll<Label>())
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows {ShortPath(label)}";
            if (label.MissingGlyphs is { Length: > 0 } missing)
                yield return $"no glyph for \"{missing}\" in {ShortPath(label)}";
        }
    }

    /// <summary>For a failure: what could be tapped, the last actions, and where a picture was saved.</summary>
    public string DescribeScreen()
    {
        if (game is null)
            return "  The game was not running.";
        var folder = Setup.ShotFolder ?? Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "failures");
        var picture = Path.GetFullPath(Path.Combine(folder, $"{Setup.Name}-failed.png"));
        SavePicture(picture);
        var tappable = Tappable()
            .GroupBy(node => ShortPath(node) + (IsDisabled(node) ? " (disabled)" : ""))
            .Select(same => same.Count() > 1 ? $"{same.Key} x{same.Count()}" : same.Key);
        return $"""
              after {TimePlayed.TotalSeconds:0.0} s of play; last actions: {string.Join(", ", Actions.TakeLast(6))}
              tappable: {string.Join(", ", tappable)}
              picture: {picture}
            """;
    }

    /// <summary>A path that Tap accepts, without the unnamed boxes and groups on the way.</summary>
    public static string ShortPath(Node node)
    {
        var names = new List<string> { node.Name };
        for (var above = node.Parent; above?.Parent is not null && names.Count < 3; above = above.Parent)
        {
            if (above.Name != above.GetType().Name || above.GetType().Assembly != typeof(Node).Assembly)
                names.Insert(0, above.Name);
        }
        return string.Join('/', names);
    }
}
