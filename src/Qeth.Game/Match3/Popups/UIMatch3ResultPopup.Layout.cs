/*
 * Lays out the fuller match result, placing the girl's scene, her line and her level marks around
 * the shared title, rewards and buttons. The photo card starts hidden and is shown by ShowPhoto.
 */
namespace Qeth.Game.Match3;

partial class UIMatch3ResultPopup
{
    const float SceneHeight = 580;

    DateScene scene = null!;
    Node photoCard = null!;
    Image photoIcon = null!;
    Label girlReplica = null!;
    RowGroup levelMarks = null!;

    protected override Node Build() =>
        Dialog(
            Title(),
            Layers(
                    scene = new DateScene(SceneHeight),
                    photoCard = PhotoCard(photoIcon = Picture()).At(200, 0).Rotated(-5).Hidden()
                )
                .Tall(SceneHeight),
            girlReplica = Paragraph(),
            levelMarks = Row().Spaced(Theme.SmallGap),
            RewardsRow(),
            ButtonsRow()
        );
}
