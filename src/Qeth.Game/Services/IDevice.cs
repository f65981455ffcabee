namespace Qeth.Game.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }

    long MemoryMegabytes { get; }

    /// <summary>The system's full description, with its version.</summary>
    string OperatingSystem { get; }

    /// <summary>The system's family in one word.</summary>
    string Platform { get; }

    /// <summary>The user's language as a two-letter code; empty when the system names none.</summary>
    string Language { get; }

    /// <summary>Answers on the main thread; with null where the platform has no such identifier.</summary>
    void RequestAdvertisingId(Action<string?> onResult);
}
