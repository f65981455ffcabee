namespace Qeth.Game.Match3;

partial class UIStartMatchPopup
{
    Label title = null!;
    PillButton startButton = null!;

    protected override Node Build() => Dialog(title = Heading(), startButton = PrimaryButton("start_date"));
}
