using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using Svg.Skia;

namespace Qeth.Engine;

/// <summary>
/// SVG files already parsed, on the disk under the hash of their text: reading one back is hundreds of times faster
/// than parsing it. A spare core fills the cache, and whatever is missing or damaged is parsed when it is needed.
/// </summary>
/// <param name="folder">Null keeps nothing.</param>
public sealed class PictureCache(string? folder) : IDisposable
{
    const string WholeName = "";

    static readonly string ParserVersion = $"{typeof(SKPicture).Assembly.FullName} {typeof(SKSvg).Assembly.FullName}";

    readonly CancellationTokenSource closing = new();

    // Photos draw on several sheets at once, and even finding a file of that size in the cache takes a while.
    readonly ConcurrentDictionary<AssetFile, PartSheet> sheets = new();

    public static PictureCache None { get; } = new(null);

    /// <summary>The cache that the host provided, if it did.</summary>
    public static PictureCache Current => Scene.Current.TryGet<PictureCache>() ?? None;

    /// <summary>Ends when everything given to <see cref="Prepare"/> so far is on the disk.</summary>
    public Task Filling { get; private set; } = Task.CompletedTask;

    /// <summary>Parses the bundle's new pictures in the background.</summary>
    public void Prepare(AssetBundle bundle)
    {
        if (folder is not null)
            Filling = Filling.ContinueWith(_ => Fill(bundle), TaskContinuationOptions.LongRunning);
    }

    public void Dispose()
    {
        closing.Cancel();
        Filling.Wait();
    }

    internal SKPicture Whole(string svg) => Read(svg)?.GetValueOrDefault(WholeName)?.Value ?? SvgPictures.Whole(svg);

    public PartSheet Sheet(AssetFile file)
    {
        if (sheets.TryGetValue(file, out var ready))
            return ready;
        var svg = file.ReadText();
        return ReadSheet(svg) ?? new PartSheet(svg, SvgPictures.Parts(XElement.Parse(svg)));
    }

    PartSheet? ReadSheet(string svg) =>
        Read(svg) is { } parts && !parts.ContainsKey(WholeName) ? new PartSheet(svg, parts) : null;

    void Fill(AssetBundle bundle)
    {
        foreach (var file in bundle.Files.Where(file => file.Ending == ".svg"))
        {
            try
            {
                closing.Token.ThrowIfCancellationRequested();
                var svg = file.ReadText();
                if (!File.Exists(PathOf(svg)))
                    Write(svg);
                if (ReadSheet(svg) is { } sheet)
                    sheets[file] = sheet;
            }
            // A malformed picture is reported when it is shown, and a full disk when the game saves.
            catch (Exception error)
            {
                if (error is OperationCanceledException || PrivateFiles.IsDiskError(error))
                    return;
            }
        }
    }

    // A file is a row of names, each with the length and the bytes of its picture, and then the hash of all that.
    void Write(string svg)
    {
        var root = XElement.Parse(svg);
        var pictures = root.Elements().All(SvgPictures.IsPart)
            ? SvgPictures.Parts(root)
            : new() { [WholeName] = new(() => SvgPictures.Whole(svg)) };
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var (name, parsed) in pictures)
        {
            closing.Token.ThrowIfCancellationRequested();
            using var picture = parsed.Value;
            using var data = picture.Serialize();
            writer.Write(name);
            writer.Write((int)data.Size);
            writer.Write(data.AsSpan());
        }
        writer.Write(SHA256.HashData(bytes.ToArray()));
        PrivateFiles.CreateFolder(folder!);
        PrivateFiles.Write(PathOf(svg), bytes.ToArray());
    }

    Dictionary<string, Lazy<SKPicture>>? Read(string svg)
    {
        if (folder is null || ReadChecked(PathOf(svg)) is not { } bytes)
            return null;
        Dictionary<string, Lazy<SKPicture>> pictures = [];
        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length - SHA256.HashSizeInBytes)
        {
            var (name, data) = (reader.ReadString(), reader.ReadBytes(reader.ReadInt32()));
            pictures[name] = new(() => SKPicture.Deserialize(data));
        }
        return pictures;
    }

    static byte[]? ReadChecked(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            var bytes = File.ReadAllBytes(path);
            var length = Math.Max(0, bytes.Length - SHA256.HashSizeInBytes);
            if (bytes.AsSpan(length).SequenceEqual(SHA256.HashData(bytes.AsSpan(0, length))))
                return bytes;
            File.Delete(path);
        }
        catch (Exception error) when (PrivateFiles.IsDiskError(error)) { }
        return null;
    }

    string PathOf(string svg)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(ParserVersion));
        hash.AppendData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(svg.AsSpan()));
        return Path.Combine(folder!, Convert.ToHexStringLower(hash.GetHashAndReset()));
    }
}
