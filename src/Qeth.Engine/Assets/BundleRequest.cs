namespace Qeth.Engine;

/// <summary>Gets one version of a bundle: at once from the cache, or else from its address and into the cache.</summary>
public sealed class BundleRequest : IWaitable
{
    readonly BundleVersion version;
    readonly BundleCache cache = BundleCache.Current;
    HttpRequest? download;

    public BundleRequest(string url, BundleVersion version)
    {
        this.version = version;
        Bundle = cache.Open(version);
        if (Bundle is null)
            download = Http.Get(url);
    }

    public bool IsDone
    {
        get
        {
            if (download is { IsDone: true } finished)
                Finish(finished);
            return download is null;
        }
    }

    /// <summary>Once done, either this or <see cref="Error"/> is set.</summary>
    public AssetBundle? Bundle { get; private set; }
    public string? Error { get; private set; }

    void Finish(HttpRequest finished)
    {
        download = null;
        Error = finished.Error;
        if (finished.IsError)
            return;
        try
        {
            Bundle = version.Open(finished.Bytes);
            cache.Store(version, finished.Bytes);
        }
        catch (InvalidDataException error)
        {
            Error = error.Message;
        }
    }
}
