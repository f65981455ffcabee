namespace Qeth.Game.Girls;

[Flags]
public enum ComicsControlType
{
    /// <summary>A tap may move on to this item.</summary>
    BY_TAP = 1,

    /// <summary>The next item follows this one by itself.</summary>
    BY_TIME = 2,
}

public enum ComicsGroup
{
    NONE,
    FIRST,
    SECOND,
    THIRD,
}

public enum ComicsElementType
{
    Image,
    Bubble,
}

public enum ComicsAction
{
    None,
    Appear,
    FastAppear,
    Shake,
    TextAppear,
    TextHide,
    Hide,
}

/// <summary>One step of a comic strip: something that happens to one of its pieces.</summary>
public sealed record ComicsItemInfo
{
    public ComicsControlType ControlType { get; set; } = ComicsControlType.BY_TAP;
    public ComicsGroup ComicsGroup { get; init; }
    public ComicsElementType Type { get; init; }
    public int Order { get; init; }

    /// <summary>The name of the piece.</summary>
    public string Target { get; set; } = "";
    public ComicsAction Action { get; init; }

    /// <summary>The piece's picture. With "replica" for "bubble", it is also the voice line of a bubble.</summary>
    public string? ResourceKey { get; init; }

    /// <summary>Of the fade, in seconds.</summary>
    public float Duration { get; init; }

    /// <summary>The wait after the fade of a timed item, in seconds.</summary>
    public float Offset { get; init; }
}
