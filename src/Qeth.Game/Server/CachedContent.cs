using System.Text.Json;

namespace Qeth.Game.Server;

/// <summary>
/// The design data that the last start downloaded, kept in the settings. Reading it is one of the longest steps before
/// the map, and the start only knows whether it is still current once the server has said so; so it is read on a spare
/// core while the start talks to the server, and taken if the settings still hold the same text by then.
/// </summary>
sealed class CachedContent
{
    public const string Key = "CACHED_CONTENT";

    Reading? early;

    static CachedContent Current => Scene.Current.GetOrAdd(() => new CachedContent());

    /// <summary>Begins reading the kept copy, if there is one.</summary>
    public static void ReadAhead()
    {
        var text = Prefs.GetString(Key);
        if (text == "")
            return;
        var reading = Current.early = new Reading(text);
        Task.Run(() => reading.Finish(Parse(text)));
    }

    /// <summary>Null when the text is not a document of design data. Each read gives records of its own.</summary>
    public static SRIStaticData? Read(string text)
    {
        var cache = Current;
        var early = cache.early;
        cache.early = null;
        // The frame never waits: a reading that hasn't finished is overtaken.
        return early is { IsDone: true } && ReferenceEquals(early.Text, text) ? early.Parsed : Parse(text);
    }

    static SRIStaticData? Parse(string text)
    {
        try
        {
            return WireJson.Deserialize<ServerResponse<SRIStaticData>>(text)?.First();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class Reading(string text)
    {
        volatile bool isDone;

        public string Text => text;
        public bool IsDone => isDone;
        public SRIStaticData? Parsed { get; private set; }

        public void Finish(SRIStaticData? parsed)
        {
            Parsed = parsed;
            isDone = true;
        }
    }
}
