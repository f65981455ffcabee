namespace Qeth.Game.Events;

/// <summary>A drag-and-drop mini-game as its JSON describes it. Places are from the centre of the game, y up.</summary>
/// <param name="Hint">The key of the text that says what to drag where.</param>
/// <param name="Props">Pictures that stand in front of the character.</param>
/// <param name="Pieces">The sprites that wait in the tray.</param>
public sealed record DragItemsTemplate(
    string Background,
    string Hint,
    DragItemsTemplate.Art Character,
    List<DragItemsTemplate.Art> Props,
    List<string> Pieces,
    List<DragItemsTemplate.Point> Points
)
{
    public sealed record Art(string Sprite, float X, float Y, float Width, float Height);

    /// <param name="Accepts">The pieces that can land here; a correct point then shows the first of them.</param>
    /// <param name="Reach">How near a piece must be dropped, in world units.</param>
    public sealed record Point(
        float X,
        float Y,
        List<string> Accepts,
        bool IsCorrect,
        float Reach = 2,
        float Size = 0,
        float Rotation = 0
    );
}
