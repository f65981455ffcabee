/*
 * Remembers which menu page was asked for, and starts the map music from its window hook.
 */
namespace Qeth.Game.UI;

public sealed class UIMainMenuController : UIBaseController<UIMainMenuController, UIMainMenuWindow>
{
    public UIMainMenuButtonType Page { get; private set; }

    /// <summary>
    /// Without a page as the first argument, the previous page stays.
    /// </summary>
    public override void SendData(object[] args) => Page = args is [UIMainMenuButtonType page, ..] ? page : Page;

    protected override void AfterWindowShowen() => SoundManager.Instance.PlayMusic("map_theme");
}
