namespace Qeth.Game.Tutorials;

/// <summary>The rules of a date on a few pages, with a dot for each.</summary>
[Popup(UIpopupType.TutorialPopup)]
public sealed partial class UITutorialPopup : UIBasePopup
{
    protected override void OnInit()
    {
        foreach (var page in tutorialSteps)
            page.Init(OnPageClick);
        OnPageClick(tutorialSteps[0]);
    }

    void OnPageClick(UITutorialPage chosen)
    {
        foreach (var page in tutorialSteps)
            page.SetActive(page == chosen);
    }
}
