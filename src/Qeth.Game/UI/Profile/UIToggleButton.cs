/*
 * Wraps a named switch; Init sets the starting position before the callback, so a first Init does
 * not report it as a change.
 */
namespace Qeth.Game.UI;

/// <summary>The switch of a setting.</summary>
public sealed class UIToggleButton(string name) : View
{
    Switch button = null!;

    public void Init(bool startState, Action<bool> callback)
    {
        button.IsOn = startState;
        button.Changed.Set(callback);
    }

    protected override Node Build() => button = Switch().Named(name);
}
