namespace Qeth.Dev;

/// <summary>The pictures of one feature. Every subclass is found at start.</summary>
abstract class ShotSet
{
    public virtual PlayerSetup Setup => new();

    public abstract IEnumerable<Shot> Shots { get; }
}
