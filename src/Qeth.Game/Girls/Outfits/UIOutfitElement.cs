/*
 * Shows one outfit of a girl and reports a tap on it. Init binds the outfit and its look, and
 * Choose saves an owned outfit before it hands it to the callback. The button doesn't mark itself:
 * the wardrobe does so through EnableSelection and DisableSelection, which also decide whether a
 * tap counts.
 */
namespace Qeth.Game.Girls;

/// <summary>The button of one outfit. Choosing one that the player owns dresses the girl in it.</summary>
public sealed class UIOutfitElement : View
{
    Button button = null!;
    Label buttonLabel = null!;
    Image picture = null!;
    Node lockIcon = null!;
    Node selection = null!;
    /// <summary>
    /// True while this outfit is the selected one, which makes another tap on it do nothing.
    /// </summary>
    bool clicked;

    public GirlOutfitInfo OutfitData { get; private set; } = null!;

    public void Init(GirlStaticData girlData, OutfitType outfitType, Action<GirlOutfitInfo> callback)
    {
        // Throws if the girl has no outfit of this type; the wardrobe takes the types from the
        // same list.
        OutfitData = girlData.Outfits.First(outfit => outfit.Type == outfitType);
        buttonLabel.Localized(OutfitData.Item.TitleKey, LocalizedTextType.UpperCase);
        picture.Sprite = Art.Sprite(OutfitData.Item.IconResourceId);
        // Black turns the picture into a silhouette while the outfit isn't owned.
        picture.Color = OutfitData.IsAvailable ? Color.White : Color.Black;
        lockIcon.Active = !OutfitData.IsAvailable;
        button.Name = $"outfit_{outfitType}";
        button.Clicked.Set(() => Choose(girlData, callback));
    }

    public void EnableSelection() => selection.Active = clicked = true;

    public void DisableSelection() => selection.Active = clicked = false;

    protected override Node Build() =>
        button = Tappable(
                Tile(),
                selection = GoldTile().Hidden(),
                Layers(picture = Picture().With(image => image.Focus = Anchor.Top))
                    .Fill(new Insets(14, 14, 14, 96))
                    .Masked(20),
                lockIcon = Icon("icon_lock", 84).At(0, 10),
                buttonLabel = Heading().AtSize(Theme.CaptionSize).Sized(270, 80).Pin(Anchor.Bottom, 0, 12)
            )
            .Sized(300, 370);

    void Choose(GirlStaticData girl, Action<GirlOutfitInfo> callback)
    {
        if (clicked)
            return;
        // An outfit that isn't owned skips the saving but still reaches the callback, so it can be
        // previewed without becoming the girl's current one.
        if (OutfitData.IsAvailable)
        {
            girl.CurrentOutfit = OutfitData;
            NewServerManager.Instance.SaveOutfit(girl.Id, OutfitData.Item.Id);
        }
        callback(OutfitData);
    }
}
