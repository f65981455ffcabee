namespace Qeth.Game.UI;

/// <summary>Finds the game's screens and popups, so that adding one is adding a class.</summary>
static class GameTypes
{
    public static IEnumerable<Type> Deriving<T>() =>
        typeof(GameTypes)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
}
