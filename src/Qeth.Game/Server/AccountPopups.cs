/*
 * Asks the account questions through the shared inform popup, under one "warning" title. Each
 * public method chooses a text and a set of buttons, and Show ties the answers to the caller's
 * actions.
 */
namespace Qeth.Game.Server;

static class AccountPopups
{
    /// <summary>The popup has one button; closing it means playing as a guest.</summary>
    public static void OfferGuestPlay(Action signInAgain, Action playAsGuest) =>
        Show("gp_not_installed", InformPopupType.JUST_CONFIRM, signInAgain, playAsGuest);

    public static void AskAboutOtherAccount(Action confirm, Action? cancel = null) =>
        Show("rewrite_warning", InformPopupType.CONFIRM_CANCEL, confirm, cancel);

    public static void OfferLinkRetry(Action retry) => Show("link_gp", InformPopupType.JUST_CONFIRM, retry, null);

    /// <summary>
    /// A null cancel is allowed; cancelling then runs nothing.
    /// </summary>
    static void Show(string descriptionKey, InformPopupType buttons, Action confirm, Action? cancel)
    {
        var info = new InformPopupInfo("warning", descriptionKey, buttons);
        UIPopupManager.Instance.ShowPopup(UIpopupType.InformPopup, info, 1, _ => confirm(), _ => cancel?.Invoke());
    }
}
