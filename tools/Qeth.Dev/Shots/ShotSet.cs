namespace Qeth.Dev;

/// <summary>The pictures of one feature. Every subclass is found at start.</summary>
abstract class ShotSet
{
    public virtual PlayerSetup Setup => new();

    public abstract IEnumerable<Shot> Shots { get; }

    /// <summary>The pictures whose name, or whose set's name, holds one of the filters, each with its setup.</summary>
    public static IEnumerable<Shot> All(params string[] filters) =>
        from set in Discovery.All<ShotSet>()
        from shot in set.Shots
        where filters.Any($"{set.GetType().Name} {shot.Name}".Contains)
        select shot with
        {
            Setup = shot.Setup ?? set.Setup,
        };
}
