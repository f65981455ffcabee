namespace Qeth.Game.Girls;

/// <summary>A comic strip as its JSON describes it: where the pieces lie on the page, and how they are shown.</summary>
public sealed record ComicsTemplate(string Background, List<ComicsPiece> Pieces, List<ComicsItemInfo> Items);

/// <summary>A framed panel or, with a text key, a speech bubble. Its place is from the centre of the page, y up.</summary>
public sealed record ComicsPiece(
    string Name,
    float X,
    float Y,
    float Width,
    float Height,
    float Rotation = 0,
    string? Text = null
);
