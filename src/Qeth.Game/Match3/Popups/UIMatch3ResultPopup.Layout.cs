namespace Qeth.Game.Match3;

partial class UIMatch3ResultPopup
{
    const float SceneHeight = 580;

    Label title = null!;
    DateScene scene = null!;
    Node photoCard = null!;
    Image photoIcon = null!;
    Label girlReplica = null!;
    RowGroup levelMarks = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Layers(
                    scene = new DateScene(SceneHeight),
                    photoCard = new Node(SmallCard(), Layers(photoIcon = Picture()).Fill(16).Masked(18))
                        .Sized(340, 442)
                        .At(200, 0)
                        .Rotated(-5)
                        .Hidden()
                )
                .Tall(SceneHeight),
            girlReplica = Paragraph(),
            levelMarks = Row().Spaced(Theme.SmallGap),
            RewardsRow(),
            ButtonsRow()
        );
}
