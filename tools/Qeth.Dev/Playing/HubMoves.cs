namespace Qeth.Dev;

static class HubMoves
{
    /// <summary>Taps the page's bottom button and waits for the page to come to rest.</summary>
    public static void OpenPage(this Player player, UIMainMenuButtonType page)
    {
        player.WaitForSlide();
        player.Tap("page_" + page);
        player.ExpectPage(page);
    }

    /// <summary>The hub comes to rest with that page alone on the screen and its button alone marked.</summary>
    public static void ExpectPage(this Player player, UIMainMenuButtonType page)
    {
        player.ExpectEqual(page, player.WaitForSlide().CurrentPage);
        player.Expect(player.FindAll<SubWindow>().ToList() is [{ WorldPosition.X: 0 }], "one page, filling the screen");
        var marked = player
            .FindAll<UIMainMenuButton>()
            .Where(button => button.IsSelected)
            .Select(button => button.Type);
        player.ExpectEqual(page.ToString(), string.Join(' ', marked), "the marked button");
    }

    static SubwindowManager WaitForSlide(this Player player)
    {
        var carousel = player.WaitFor<SubwindowManager>();
        player.WaitUntil(() => !carousel.IsInMove);
        return carousel;
    }
}
