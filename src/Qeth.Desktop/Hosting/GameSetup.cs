using Qeth.Backend;
using Qeth.Engine;

namespace Qeth.Desktop;

/// <summary>What a host decides about a game. The defaults are those of a game in a window.</summary>
sealed record GameSetup(DataFolder Data)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Null leaves it to the build settings; where they name none, the game starts a backend of its own.</summary>
    public string? ContentHost { get; init; }

    public Func<BackendOptions, BackendOptions> AdjustBackend { get; init; } = options => options;

    /// <summary>Hears every line that goes to the log file, on any thread.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }

    /// <summary>Where parsed pictures are kept. Null parses each when it is first drawn.</summary>
    public string? PictureCache { get; init; } = Data.PictureCache;

    /// <summary>Null plays nothing.</summary>
    public AudioMixer? Audio { get; init; }

    /// <summary>Null opens no page.</summary>
    public Action<Uri>? LaunchBrowser { get; init; }

    /// <inheritdoc cref="Network.IsLockstep"/>
    public bool IsLockstep { get; init; }
    public HttpMessageHandler? HttpHandler { get; init; }
    public bool FailSignIn { get; init; }
}
