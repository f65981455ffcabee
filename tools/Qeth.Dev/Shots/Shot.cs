using System.Reflection;

namespace Qeth.Dev;

/// <summary>One picture: a game is started for it alone, and <paramref name="Open"/> brings the subject on screen.</summary>
/// <param name="Name">The subject's class, with a suffix for a second state of it: "UIShopWindow-cash".</param>
/// <param name="Open">Unlike a journey, it may call the game directly.</param>
sealed record Shot(string Name, Action<Player> Open)
{
    /// <summary>In place of the set's own.</summary>
    public PlayerSetup? Setup { get; init; }

    /// <summary>How long the game runs on before the picture, for things to slide into place.</summary>
    public float SettleSeconds { get; init; } = 1;

    /// <summary>Named after <typeparamref name="T"/>, which must then appear.</summary>
    public static Shot Of<T>(Action<Player> open, string? state = null)
        where T : class =>
        new(
            state is null ? typeof(T).Name : $"{typeof(T).Name}-{state}",
            player =>
            {
                open(player);
                player.WaitFor<T>();
            }
        );

    /// <summary>Opens the popup of that class on top, with data made once the game has started.</summary>
    public static Shot Popup<T>(Func<object?>? data = null, string? state = null)
        where T : UIBasePopup =>
        Of<T>(
            _ =>
                UIPopupManager.Instance.ShowOnTop(typeof(T).GetCustomAttribute<PopupAttribute>()!.Type, data?.Invoke()),
            state
        );
}
