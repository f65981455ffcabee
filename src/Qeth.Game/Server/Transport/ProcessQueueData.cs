namespace Qeth.Game.Server;

/// <summary>One request to the game server, and who hears of its outcome.</summary>
/// <param name="Path">A "|" marks the place of the request key; without one, the key goes last.</param>
/// <param name="Body">Null for a GET.</param>
abstract record ProcessQueueData(string Token, string Path, string? Body)
{
    readonly DynamicData askedFor = DynamicData.Current;

    public Action<ServerFailure>? OnFailure { get; init; }

    /// <summary>The body or the answer holds something to log in with, so neither may be logged.</summary>
    public bool HasCredentials { get; init; }

    public bool IsPost => Body is not null;
    public string Resource => Path.Split('|')[0];

    /// <summary>
    /// A full reload has begun since, and asks for everything again: this answer would start a second start-up beside
    /// it, or bring back a profile from before a reset. What an action has done still counts.
    /// </summary>
    public bool IsOvertaken => Resource != ApiPaths.Action && askedFor != DynamicData.Current;

    public string Address(string baseAddress)
    {
        string key = Token == "" ? "" : "?key=" + Uri.EscapeDataString(Token);
        return baseAddress + Resource + key + string.Concat(Path.Split('|').Skip(1));
    }

    /// <summary>Parses an answer into the step that hands it to the caller; null for an answer without content.</summary>
    public abstract Action? Parse(string answer);
}

sealed record ProcessQueueData<TItem>(string Token, string Path, string? Body, Action<ServerResponse<TItem>> Callback)
    : ProcessQueueData(Token, Path, Body)
{
    public override Action? Parse(string answer) =>
        WireJson.Deserialize<ServerResponse<TItem>>(answer, Log.Warning) is { } response
            ? () => Callback(response)
            : null;
}
