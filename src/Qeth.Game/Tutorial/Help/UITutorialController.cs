namespace Qeth.Game.Tutorials;

public sealed class UITutorialController : UIBaseController<UITutorialController, UITutorialWindow>;

/// <summary>A bare screen for a lesson to be given on. The first play needs none: it uses the game's own screens.</summary>
public sealed class UITutorialWindow : UIBaseWindow<UITutorialController>
{
    public override void Refresh() { }

    public override void ShowPreviousWindow() => Log.Info("Tutor");

    protected override Node Build() => Layers(PageBackdrop());
}
