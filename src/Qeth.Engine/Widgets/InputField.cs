/*
 * Keeps a text and a caret index, and draws them with a label that slides behind a mask. Clicks,
 * typed text, editing keys and the Text setter lead to Edit, which stores the new state, calls
 * Show and raises Changed if the text differs. Text still being composed is held apart in
 * composing: Show draws it at the caret, but it is not part of Text. Show looks at the focus to
 * decide whether the caret appears, so the focus has to be set first.
 */
using System.Globalization;

namespace Qeth.Engine;

/// <summary>An editable text with a caret. A click gives it the keyboard.</summary>
public class InputField : Node, IClickHandler, ITextTarget
{
    const float BlinkSeconds = 0.5f;

    readonly Node viewport;
    readonly Label label;
    readonly Label placeholder;
    readonly Box caret;
    readonly bool multiline;
    string text = "";
    string composing = "";
    int caretIndex;
    Tween? blink;

    public InputField(TextStyle style, Label placeholder, Insets padding, bool multiline)
    {
        (TakesInput, this.multiline, this.placeholder) = (true, multiline, placeholder);
        label = new Label("", style)
        {
            Align = TextAlign.Left,
            Wraps = multiline,
            BestFit = false,
        };
        caret = label.Add(new Box(style.Color).Sized(4, style.Size * 1.15f).Hidden());
        var corner = multiline ? Anchor.TopLeft : Anchor.Left;
        // A wrapping label needs a width to wrap at; a single line is left to grow sideways and is
        // slid instead.
        if (multiline)
            label.FillWidth();
        viewport = new Node(placeholder.Aligned(TextAlign.Left).FillWidth().Pin(corner), label.Pin(corner)).Fill(4);
        Add(new Node(viewport).Fill(padding).Masked());
    }

    /// <summary>Any change, typed or set, raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public int MaxLength { get; set; } = 2000;
    public Signal<string> Changed { get; } = new();
    public Signal<string> EditEnded { get; } = new();

    Rect ITextTarget.CaretRect => caret.WorldRect;

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        Scene.Input.Focus = this;
        var point = label.WorldToLocal(pointer.Position);
        // Stops lie between whole text elements, so a click cannot put the caret inside a combined
        // character. An empty text has the one stop 0.
        int[] stops = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        // The line under the pointer matters more than the column.
        Edit(text, stops.MinBy(index => ((label.CaretPoint(index) - point) * new Vector2(1, 50)).LengthSquared()));
    }

    void ITextTarget.OnText(string typed)
    {
        composing = "";
        // Once the text is at or over MaxLength the count is zero or negative, and Take yields
        // nothing. The limit is on typing; a text set from code is kept whole.
        var accepted = string.Concat(
            typed.Where(c => !char.IsControl(c) || c == '\n' && multiline).Take(MaxLength - text.Length)
        );
        Edit(text.Insert(caretIndex, accepted), caretIndex + accepted.Length);
    }

    void ITextTarget.OnComposition(string typed)
    {
        composing = typed;
        Show();
    }

    void ITextTarget.OnKey(Key key)
    {
        // This is 0 at the start of the text, so Backspace and Left change nothing there. A letter
        // with a combining accent is passed or erased as one.
        var previous = StringInfo.ParseCombiningCharacters(text[..caretIndex]).LastOrDefault();
        // The length is 0 at the end of the text, so Delete and Right do nothing there.
        var next = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        if (key == Key.Enter && !multiline)
        {
            Scene.Input.Focus = null;
            return;
        }
        var (edited, index) = key switch
        {
            Key.Enter when text.Length < MaxLength => (text.Insert(caretIndex, "\n"), caretIndex + 1),
            Key.Backspace => (text[..previous] + text[caretIndex..], previous),
            Key.Delete => (text[..caretIndex] + text[next..], caretIndex),
            Key.Left => (text, previous),
            Key.Right => (text, next),
            Key.Home => (text, 0),
            Key.End => (text, text.Length),
            _ => (text, caretIndex),
        };
        Edit(edited, index);
    }

    void ITextTarget.OnFocusLost()
    {
        composing = "";
        Show();
        EditEnded.Raise(text);
    }

    protected override void OnDisable()
    {
        // Another target may hold the focus, and must keep it.
        if (Scene.Input.Focus == this)
            Scene.Input.Focus = null;
    }

    void Edit(string edited, int index)
    {
        // Compared before the text is overwritten. Changed is raised last, so a handler that reads
        // or sets Text finds this edit finished.
        var changed = edited != text;
        (text, caretIndex) = (edited, index);
        Show();
        if (changed)
            Changed.Raise(text);
    }

    void Show()
    {
        label.Text = text.Insert(caretIndex, composing);
        placeholder.Active = label.Text.Length == 0;
        caret.Active = Scene.Input.Focus == this;
        (caret.IgnoreLayout, caret.Alpha) = (true, 1);
        // Blinking restarts from a solid caret on each call, so it stays visible during typing.
        // Without the Kill the old timer would go on toggling too.
        blink?.Kill();
        blink = caret.Active ? this.Every(BlinkSeconds, () => caret.Alpha = 1 - caret.Alpha).Unscaled() : null;

        // Y is negative downwards: with a view 100 high, a caret of 20 and a point at -150, the
        // label rises by 10 + 150 - 100 = 60.
        var point = label.CaretPoint(caretIndex + composing.Length);
        caret.Position = point - label.Rect.Centre;
        // Slide the text so that the caret stays in view.
        if (multiline)
            label.Y = Math.Max(0, caret.Height / 2 - point.Y - viewport.Rect.Height);
        else
            label.X = Math.Min(0, viewport.Rect.Width - point.X);
    }
}
