/*
 * Lifts a gem above the dimmed tutorial screen and puts it back. Init calls ResetTutorial when a
 * view takes a new gem, and that may subscribe the view to the start of tutorials;
 * OnTutorialStarted then lights the gem that the tutorial introduces. The board calls Highlight
 * itself for the group that the player is to link. Either way Highlight subscribes to the end of
 * the tutorial, where OnTutorialEnded decides whether the light goes out.
 */
namespace Qeth.Game.Match3;

partial class GemElement
{
    static readonly Vector2 HandOffset = new(30, -30);

    Node? tutorialHand;

    // The opening tutorial's group: it takes input during the tutorial and stays lit after it.
    bool stayTutorialHighlight;

    public bool IsHighlighted => highlight.Active;

    /// <summary>The tutorial that introduces this kind of gem when it first appears.</summary>
    public TutorialType? Introduction =>
        Type switch
        {
            GemType.RemoveColumn => TutorialType.Match3AppearLineSuperGem,
            GemType.RemoveCross => TutorialType.Match3AppearCrossSuperGem,
            GemType.RemoveBlock => TutorialType.Match3AppearBlockSuperGem,
            GemType.AdditionalTurn => TutorialType.Match3AppearPlusTurnGem,
            GemType.RemoveTurn => TutorialType.Match3AppearMinusTurnGem,
            GemType.PowerUp250Points => TutorialType.Match3AppearPowerUp250,
            GemType.PowerUp500Points => TutorialType.Match3AppearPowerUp500,
            GemType.PowerUp750Points => TutorialType.Match3AppearPowerUp750,
            _ => null,
        };

    /// <summary>Lifts the gem over the tutorial's dimmed screen.</summary>
    public void Highlight(bool stayHighlight)
    {
        stayTutorialHighlight = stayHighlight;
        ShowHighlight(true, SortingOrders.TutorialSubject + 1);
        // A gem that is only being introduced lets the tap through to the overlay.
        IgnoresInput = !stayHighlight;
        TutorialManager.Instance.OnTutorialEnded.Subscribe(this, OnTutorialEnded);
    }

    public void ClearHighlight()
    {
        ShowHighlight(false, BoardLayers.Gem);
        IgnoresInput = false;
        tutorialHand?.Destroy();
        tutorialHand = null;
    }

    /// <summary>
    /// The hand is spawned on the tutorial manager's node, not on the gem, so it would outlive the
    /// gem if it were not destroyed here.
    /// </summary>
    protected override void OnDestroy() => tutorialHand?.Destroy();

    void ShowHighlight(bool isOn, int order) =>
        (highlight.Active, SortingOrder, highlight.SortingOrder) = (isOn, order, order - 1);

    void ResetTutorial()
    {
        stayTutorialHighlight = false;
        ClearHighlight();
        if (Introduction is not null && !TutorialManager.Instance.IsTutorialMatch3FullComplete())
            TutorialManager.Instance.OnTutorialStarted.Subscribe(this, OnTutorialStarted);
    }

    void OnTutorialStarted(Tutorial tutorial)
    {
        // A freed view keeps its subscription and its last Info, so without the IsFree test an
        // empty view could light up.
        if (IsFree || tutorial.Type != Introduction)
            return;
        Highlight(stayHighlight: false);
        if (!Type.IsPointsGem)
            return;
        var tutorials = TutorialManager.Instance;
        var position = UIManager.Instance.WorldToScreenPoint(Cell.WorldPosition) + HandOffset;
        tutorialHand = tutorials.SpawnHand(tutorials.Node, position);
    }

    void OnTutorialEnded(Tutorial tutorial)
    {
        TutorialManager.Instance.OnTutorialEnded.Unsubscribe(OnTutorialEnded);
        // A group lit with stayHighlight survives the end of Match3StartMatch and goes dark when a
        // chain is accepted or the gem is destroyed. An introduced gem goes dark at the first
        // ending, whichever tutorial that is.
        if (!stayTutorialHighlight || tutorial.Type != TutorialType.Match3StartMatch)
            ClearHighlight();
    }
}
