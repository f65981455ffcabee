namespace Qeth.Game.UI;

/// <summary>Finds the game's screens and popups, so that adding one is adding a class.</summary>
public static class GameTypes
{
    // Listing them loads every type of the game, which is a long step of the first screen.
    static readonly Lazy<Type[]> all = new(() => typeof(GameTypes).Assembly.GetTypes());

    /// <summary>Loads the game's types ahead of the first screen, so that a host can have that done on a spare core.</summary>
    public static void Prepare() => _ = all.Value;

    internal static IEnumerable<Type> Deriving<T>() =>
        all
            .Value.Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
}
