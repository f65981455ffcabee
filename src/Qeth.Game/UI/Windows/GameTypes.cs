using System.Diagnostics.CodeAnalysis;

namespace Qeth.Game.UI;

/// <summary>Finds the game's screens and popups, so that adding one is adding a class.</summary>
public static class GameTypes
{
    // Listing them loads every type of the game, which is a long step of the first screen.
    static readonly Lazy<Type[]> all = new(ListTypes);

    /// <summary>Loads the game's types ahead of the first screen, so that a host can have that done on a spare core.</summary>
    public static void Prepare() => _ = all.Value;

    /// <summary>A new one of a screen or popup class that <see cref="Deriving"/> has found.</summary>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2067",
        Justification = "The game's own assemblies are kept whole in a native build."
    )]
    internal static T Make<T>(Type type) => (T)Activator.CreateInstance(type)!;

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "The game's own assemblies are kept whole in a native build."
    )]
    static Type[] ListTypes() => typeof(GameTypes).Assembly.GetTypes();

    internal static IEnumerable<Type> Deriving<T>() =>
        all
            .Value.Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
}
