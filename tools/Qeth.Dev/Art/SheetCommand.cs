/*
 * Adds the sheet command, which draws art files into one PNG. Create passes the parsed values to
 * Run, which checks them, gathers the files, has one ArtFolder turn them into sprites and
 * ContactSheet lay these out. Failures that it foresees go through Fail, which prints the reason
 * and gives exit code 1.
 */
using System.CommandLine;
using System.Xml;
using SkiaSharp;

namespace Qeth.Dev;

sealed class SheetCommand : IDevCommand
{
    public Command Create()
    {
        var output = new Argument<FileInfo>("OUT.png") { Description = "The picture to write." };
        var sources = new Argument<string[]>("FILES_OR_FOLDERS")
        {
            Description = "SVG, figure and photo files, or folders to search for SVG files.",
            Arity = ArgumentArity.OneOrMore,
        };
        var cell = new Option<int>("--cell")
        {
            Description = "The longer side of each picture, in pixels.",
            DefaultValueFactory = _ => 128,
        };
        var silhouettes = new Option<bool>("--silhouettes") { Description = "Draw everything black." };
        var command = new Command("sheet", "Draw art side by side on one labelled sheet.")
        {
            output,
            sources,
            cell,
            silhouettes,
        };
        command.SetAction(result =>
            Run(
                result.GetRequiredValue(output),
                result.GetRequiredValue(sources),
                result.GetValue(cell),
                result.GetValue(silhouettes)
            )
        );
        return command;
    }

    static int Run(FileInfo output, string[] sources, int cell, bool silhouettes)
    {
        if (cell <= 0)
            return Fail("--cell must be above zero.");
        if (sources.FirstOrDefault(source => !Path.Exists(source)) is { } missing)
            return Fail($"{missing} does not exist.");
        var files = sources.SelectMany(SvgFilesIn).ToList();
        // Only folders can lead here, since a source that is a file counts as itself.
        if (files.Count == 0)
            return Fail("No SVG files there.");

        try
        {
            var art = new ArtFolder();
            // Sharing one ArtFolder means that art which several figures require is decoded once.
            using var sheet = ContactSheet.Draw([.. files.SelectMany(art.PicturesOf)], cell, silhouettes);
            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            // The folder is made only after drawing and encoding, so art that fails to decode
            // leaves nothing on the disk.
            output.Directory?.Create();
            File.WriteAllBytes(output.FullName, png.AsSpan());
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or XmlException)
        {
            return Fail(error.Message);
        }
    }

    /// <summary>
    /// Sorting makes the sheet's order independent of the file system's. A file is taken whatever
    /// its ending, so figures and photos have to be named one by one.
    /// </summary>
    static IEnumerable<string> SvgFilesIn(string source) =>
        Directory.Exists(source)
            ? Directory.EnumerateFiles(source, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [source];

    static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
