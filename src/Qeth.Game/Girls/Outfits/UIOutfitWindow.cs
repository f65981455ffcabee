/*
 * Creates the figure and a button for each outfit, then dresses the figure in the current one.
 * Each later tap comes back through Wear, which keeps figure, selection, lock card and silhouette
 * in step. View mode is separate: it hides the controls, lights the glow and enlarges the figure.
 * Initialize only wires the two buttons; what depends on the girl waits for OnCreate.
 */
namespace Qeth.Game.Girls;

/// <summary>The wardrobe: the girl in the chosen outfit, or as a silhouette when the player doesn't own it.</summary>
public sealed partial class UIOutfitWindow : UIBaseWindow<UIOutfitController>
{
    const float ViewScale = 1.1f;

    readonly List<UIOutfitElement> outfitButtons = [];
    UISpineGirl figure = null!;
    GirlLocker locker = null!;
    bool isViewButtonPressed;

    public override void Initialize(UIOutfitController controller)
    {
        base.Initialize(controller);
        backButton.OnClick(ShowPreviousWindow);
        viewButton.OnClick(OnViewButtonClick);
    }

    /// <summary>
    /// Nothing to do: OnCreate draws the screen and Wear updates it.
    /// </summary>
    public override void Refresh() { }

    public override void ShowPreviousWindow() => UIManager.Instance.ShowWindow<UIDialogController>();

    // Not before: a figure only starts to move once it is on the screen.
    protected override void OnCreate()
    {
        // Without a girl there is no figure and no locker, which is why OnStart checks for null.
        if (Controller.Girl is not { } girl)
            return;
        background.Sprite = Art.Sprite("back_zone_" + girl.FavoriteGem.ToString().ToLowerInvariant());
        girlNameLabel.Localized(girl.Name);
        figure = girlTransform.Add(new UISpineGirl(girl.Id).Pin(Anchor.Bottom));
        // Sits on the figure because it recolours the graphics that it finds under its own node.
        locker = figure.Attach(new GirlLocker());
        SpawnGirlOutfits(girl);
    }

    protected override void OnStart() => figure?.PlayAnimation(AnimationData.Idle);

    /// <summary>
    /// The share of the scroll range that centres the middle outfit. An even count has no middle,
    /// so it leans to the left: 3 outfits give 0.5, 4 give (2 - 1) / 4 = 0.25 and 2 give 0.
    /// </summary>
    static float StartPosition(int outfitCount) => outfitCount % 2 == 1 ? 0.5f : (outfitCount * 0.5f - 1) / outfitCount;

    void SpawnGirlOutfits(GirlStaticData girl)
    {
        foreach (var outfit in girl.Outfits.OrderBy(outfit => outfit.Type))
        {
            var button = contentTransform.Add(new UIOutfitElement());
            button.Init(girl, outfit.Type, Wear);
            outfitButtons.Add(button);
        }
        // Falls back to the first owned outfit. With neither, nothing is worn or selected and the
        // rack stays at its start.
        if ((girl.CurrentOutfit ?? girl.Outfits.Find(outfit => outfit.IsAvailable)) is not { } current)
            return;
        Wear(current);
        scrollRect.ScrollTo(StartPosition(outfitButtons.Count) * scrollRect.MaxOffset);
    }

    void Wear(GirlOutfitInfo outfit)
    {
        figure.SetOutfit(outfit.Type);
        // Clears every button first, so at most one is selected.
        outfitButtons.ForEach(button => button.DisableSelection());
        outfitButtons.Find(button => button.OutfitData == outfit)?.EnableSelection();
        lockPart.Active = !outfit.IsAvailable;
        if (outfit.IsAvailable)
        {
            locker.UnlockGirl();
            return;
        }
        unlockText.Localized(outfit.UnlockConditionKey);
        locker.LockGirl();
    }

    void OnViewButtonClick()
    {
        var isViewing = isViewButtonPressed = !isViewButtonPressed;
        viewIcon.Sprite = Art.Sprite(isViewing ? "icon_close" : "icon_view");
        topGroup.Active = botGroup.Active = !isViewing;
        // Ends a fade still running from the last tap, so that two don't pull the glow in
        // different directions.
        glow.KillTweens();
        // Needed in both directions, as a hidden glow couldn't be seen fading. When view mode
        // ends, it is hidden again only after the fade.
        glow.Active = true;
        glow.FadeTo(isViewing ? 1 : 0, 0.5f).OnComplete(() => glow.Active = isViewing);
        girlTransform.KillTweens();
        girlTransform.ScaleTo(isViewing ? ViewScale : 1, 0.3f);
    }
}
