namespace Qeth.Game.Girls;

/// <summary>The gems that she likes most and least, and what the player has learnt about her.</summary>
/// <param name="traitKey">The key of the text that names a gem.</param>
public sealed class GirlOverviewPanel(Func<Gem, string> traitKey) : GirlPanel(MenuButtonType.Overview)
{
    Label girlFactsTitle = null!;

    protected override void CreateCells(GirlStaticData girl)
    {
        Cells.AddRange(
            Row(Trait("girl_likes", girl.FavoriteGem), Trait("girl_dislikes", girl.UnfavoriteGem))
                .ShownIn(TutorialStageType.GirlInfo3)
                .Spaced(12)
                .FillWidth(),
            girlFactsTitle = Heading().AtSize(34).OneLine().Tall(54).FillWidth()
        );
        foreach (var fact in girl.Facts)
            Cells.Add(new UIGirlFact()).Init(fact);
    }

    protected override void Refresh(GirlStaticData girl)
    {
        base.Refresh(girl);
        girlFactsTitle.Text = Locale
            .Format("facts", girl.Facts.Count(fact => fact.IsOpen), girl.Facts.Count)
            .ToUpperInvariant();
    }

    Node Trait(string captionKey, GemType type)
    {
        var gem = StaticData.Data.Gems.Find(gem => gem.Type == type);
        var name = Heading(gem is null ? null : traitKey(gem)).AtSize(34).Tinted(TraitColor(type));
        return Row(
                Icon(gem?.IconResourceId, 92),
                Column(Leading(Caption(captionKey)), Leading(name)).Spaced(0).FillWidth()
            )
            .Named(captionKey)
            .Spaced(Theme.SmallGap)
            .Padded(20, 0)
            .Tall(128)
            .FillWidth()
            .On(Tile());

        static Label Leading(Label label) => label.OneLine().Aligned(TextAlign.Left).FillWidth();
    }

    // The fourth colour is called orange, but its gem is drawn purple.
    static Color TraitColor(GemType type) => type == GemType.Orange ? Theme.Plum : StaticConsts.GetSkillColor(type);
}
