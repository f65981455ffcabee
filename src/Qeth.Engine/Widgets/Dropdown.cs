/*
 * Shows the option list as a layer of its own under the scene root and takes it down again. A
 * click runs OnClick, which has the subclass build the buttons and their panel; a click on an
 * option runs Choose, which closes the list, stores the index and raises Changed. The list field
 * is null while nothing is open, so Close may be called at any time.
 */
namespace Qeth.Engine;

/// <summary>A button that shows one of several options and opens the list of them. A subclass gives it a look.</summary>
public abstract class Dropdown : Button
{
    const int ListSortingOrder = 500;

    Node? list;

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the chosen option. Setting it from code does not raise <see cref="Changed"/>.</summary>
    public int Value
    {
        get;
        set
        {
            // With no options the upper bound becomes 0, since Clamp throws on a maximum of -1,
            // and the caption is empty.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            ShowCaption(Options.ElementAtOrDefault(field) ?? "");
        }
    }

    public Signal<int> Changed { get; } = new();

    public void SetOptions(IEnumerable<string> options, int value = 0)
    {
        Close();
        // Set before Value, whose setter clamps against the new count.
        Options = [.. options];
        Value = value;
    }

    protected abstract void ShowCaption(string option);

    protected abstract Button BuildOption(string option, bool chosen);

    protected abstract Node BuildList(IEnumerable<Button> options);

    protected override void OnClick()
    {
        var options = Options.Select(
            (option, index) => BuildOption(option, index == Value).Named($"option_{index}").OnClick(() => Choose(index))
        );
        var (panel, header) = (BuildList(options).Blocking().Wide(Rect.Width), WorldRect);
        list = Scene.Root.Add(
            new Node(new Button().Named("closeList").Still().Fill().OnClick(Close), panel)
                .Fill()
                .Layered(ListSortingOrder)
        );
        var drop = (header.Height + panel.Rect.Height) / 2;
        // Y grows upwards from the screen's centre: with a height of 1000, a header at -400 and a
        // panel of 200, -600 lies below -500, so the list opens upwards.
        var fitsBelow = header.Y - panel.Rect.Height > -Screen.Height / 2f;
        panel.WorldPosition = header.Centre + new Vector2(0, fitsBelow ? -drop : drop);
    }

    protected override void Update()
    {
        if (Scene.Input.BackReleasedThisFrame)
            Close();
    }

    /// <summary>
    /// The list hangs from the root and not from this node, so it has to be removed here.
    /// </summary>
    protected override void OnDisable() => Close();

    void Choose(int index)
    {
        Close();
        if (index == Value)
            return;
        Value = index;
        Changed.Raise(index);
    }

    void Close()
    {
        list?.Destroy();
        list = null;
    }
}
