namespace Qeth.Dev;

/// <summary>How a windowless game starts.</summary>
sealed record PlayerSetup
{
    /// <summary>The progress that the backend holds for the player at the first login.</summary>
    public Preset Profile { get; init; } = Preset.New;

    /// <summary>Names the pictures.</summary>
    public string Name { get; init; } = "game";
    public int Seed { get; init; } = 1;
    public LocalizationLanguage Language { get; init; }
    public DateTimeOffset StartsAt { get; init; } = ManualClock.DefaultStart;

    /// <summary>When false, the script takes over on the loading screen's first frame.</summary>
    public bool WaitsForFirstScreen { get; init; } = true;

    /// <summary>The games service refuses to sign in, which leads to the guest flow.</summary>
    public bool FailSignIn { get; init; }

    /// <summary>Null starts a backend for this game alone.</summary>
    public string? ContentHost { get; init; }

    /// <summary>Null keeps the player's files in a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <inheritdoc cref="Desktop.GameSetup.PictureCache"/>
    public string? PictureCache { get; init; }

    /// <summary>Where <see cref="Player.Shot"/> saves; null saves nothing.</summary>
    public string? ShotFolder { get; init; }
    public bool EchoesLog { get; init; }

    /// <summary>Steps the game by so many seconds in the player's place, to draw or time each frame as well.</summary>
    public Action<Desktop.GameSession, float>? RunFrame { get; init; }

    /// <summary>Is told of errors and missing content, which then no longer end the run.</summary>
    public Action<string>? OnFault { get; init; }
}
