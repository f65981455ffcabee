namespace Qeth.Game.Server;

public enum ServerFailure
{
    /// <summary>The request could not be built.</summary>
    NotSent,

    /// <summary>No readable answer came. The server may or may not have acted.</summary>
    Lost,

    /// <summary>The answer holds nothing that could be used.</summary>
    Empty,

    /// <summary>The answer carries an error message.</summary>
    Refused,

    /// <summary>The player is already being led to a full reload: show nothing more.</summary>
    TechnicalWorks,
}
