namespace Qeth.Game.Dialog;

/// <summary>A round button with two faces. The grey one can still be tapped, and then explains itself.</summary>
/// <param name="name">Of the active face; the other adds "_inactive".</param>
/// <param name="iconId">On both faces.</param>
/// <param name="tone">Of the active face.</param>
/// <param name="size">Its diameter.</param>
public sealed class DSButton(string name, string iconId, ButtonTone tone, float size) : View
{
    Button activeButton = null!;
    Button inactiveButton = null!;

    /// <summary>A face that is given no action keeps the one it has.</summary>
    public void Init(Action? activeClick, Action? inactiveClick)
    {
        if (activeClick is not null)
            activeButton.Clicked.Set(activeClick);
        if (inactiveClick is not null)
            inactiveButton.Clicked.Set(inactiveClick);
    }

    public void SetActive(bool active) => (activeButton.Active, inactiveButton.Active) = (active, !active);

    protected override Node Build() =>
        new Node(
            activeButton = RoundButton(iconId, tone, size).Named(name),
            inactiveButton = RoundButton(iconId, ButtonTone.Grey, size).Named(name + "_inactive").Hidden()
        ).Sized(size);
}
