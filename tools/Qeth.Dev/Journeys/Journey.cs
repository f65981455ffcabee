using System.Text.Json;

namespace Qeth.Dev;

/// <summary>
/// A stretch of the real game, played by pointer and keys against the real backend. Every subclass is found at start
/// and named after its class: <c>FirstDateJourney</c> is <c>./dev journey first-date</c>.
/// </summary>
abstract class Journey
{
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Journey), ""));

    /// <summary>Where the journey starts: a new player, unless overridden.</summary>
    public virtual PlayerSetup Setup => new();

    public abstract void Play(Player player);
}
