namespace Qeth.Backend;

/// <param name="DataFolder">Holds the database; it is made if it is missing.</param>
public sealed record BackendOptions(string DataFolder)
{
    /// <summary>The port on 127.0.0.1; 0 takes any free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes drops, draws and whereabouts repeatable. Request keys are random regardless.</summary>
    public int? Seed { get; init; }

    /// <summary>Told of each failure that a request was answered with status 500 for. Called on any thread.</summary>
    public Action<string> OnError { get; init; } = Console.Error.WriteLine;

    /// <summary>Told, besides, when the failure was that the disk refused to save. Called on any thread.</summary>
    public Action<Exception>? OnSaveFailed { get; init; }

    /// <summary>Served in place of the content folder.</summary>
    internal GameContent? Content { get; init; }

    /// <summary>Edits every account as it is made, before its first login is answered.</summary>
    internal Action<Playthrough>? PrepareNewPlayer { get; init; }
}
