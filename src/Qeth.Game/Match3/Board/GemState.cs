namespace Qeth.Game.Match3;

/// <summary>What a gem and its cell are to the chain that is being drawn.</summary>
public enum GemState
{
    None,
    Touchable,
    Untouchable,
    Touched,
}
