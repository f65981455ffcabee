namespace Qeth.Game.Server;

partial class NewServerManager
{
    const string ContentVersionKey = "CONTENT_VERSION";
    const string CachedContentVersionKey = "CACHED_CONTENT_VERSION";

    /// <summary>Imports the design data: the cached copy while its version is current, else a download.</summary>
    /// <param name="callback">Runs after every answer that could be read, unless the caller takes its failures.</param>
    /// <param name="onFailure">Hears of an answer without content that imports, in place of the callback.</param>
    public void GetStaticData(Action? callback = null, Action<ServerFailure>? onFailure = null)
    {
        if (ReadCachedContent() is { } cached && ImportContent(cached))
        {
            callback?.Invoke();
            return;
        }
        CheckInternetConnection(
            () =>
                queueResolver.AddToQueue(
                    new ProcessQueueData<SRIStaticData>(ServerData.Token, ApiPaths.Content, null, OnAnswer)
                    {
                        OnFailure = onFailure,
                    }
                ),
            onFailure
        );

        void OnAnswer(ServerResponse<SRIStaticData> answer)
        {
            if (answer.First() is not { } content || !ImportContent(content))
            {
                if (onFailure is null)
                    callback?.Invoke();
                else
                    onFailure(ServerFailure.Empty);
                return;
            }
            // Cached only now that it is known to import, or every later start would fail on it too.
            Prefs.SetString(CachedContent.Key, WireJson.Serialize(answer));
            Prefs.SetString(CachedContentVersionKey, Prefs.GetString(ContentVersionKey));
            Prefs.Save();
            callback?.Invoke();
        }
    }

    static SRIStaticData? ReadCachedContent()
    {
        string cached = Prefs.GetString(CachedContent.Key);
        if (cached == "" || Prefs.GetString(CachedContentVersionKey) != Prefs.GetString(ContentVersionKey))
            return null;
        MainLogger.Log(LogErrorType.Info, "Loaded cached content");
        return CachedContent.Read(cached);
    }

    bool ImportContent(SRIStaticData content)
    {
        if (!TryImport("content", () => Store.ParseServerStaticData(content)))
            return false;
        MainLogger.Log(LogErrorType.Info, "Content loaded");
        return true;
    }

    bool TryImport(string document, Action import)
    {
        try
        {
            import();
            return true;
        }
        catch (Exception error)
        {
            LogError(LogErrorType.CriticalError, $"Can't import the {document}: {error}");
            return false;
        }
    }
}
