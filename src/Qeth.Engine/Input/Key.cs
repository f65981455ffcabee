namespace Qeth.Engine;

/// <summary>The keys that mean something to the game. A host delivers a paste as typed text.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
