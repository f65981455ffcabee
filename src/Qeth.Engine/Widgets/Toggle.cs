namespace Qeth.Engine;

/// <summary>A button that flips between on and off.</summary>
public class Toggle(params IEnumerable<Node> children) : Button(children)
{
    /// <summary>Setting it from code does not raise <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public Signal<bool> Changed { get; } = new();

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
        base.OnClick();
    }
}
