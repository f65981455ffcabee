/*
 * Checks which nodes answer pointer strokes, wheel turns and typed text, and in what order. The
 * nodes' handlers append to the shared events list, so one comparison covers both the calls and
 * their order. Each test builds its nodes under the inherited Root, then drives them through
 * Stroke or Scene.Input.
 */
using System.Numerics;
using Qeth.Engine;

namespace Qeth.Tests.Inputs;

public class PointerTests : SceneTest
{
    readonly List<string> events = [];

    [Fact]
    public void TheHighestLayerTakesTheClickUnlessItIsMaskedOffOrIgnoresInput()
    {
        var lifted = Root.Add(new Node(Clickable("lifted")).Sized(100).Masked().Layered(5));
        Root.Add(Clickable("later"));

        Stroke(Vector2.Zero);
        // 80 from the centre lies within the 200 wide button but outside the 100 wide mask around
        // it, so the click falls through to the lower layer.
        Stroke(new Vector2(80, 0));
        lifted.IgnoresInput = true;
        Stroke(Vector2.Zero);
        Assert.Equal(["lifted", "later", "later"], events);
    }

    [Fact]
    public void AFastDragEntersEverythingOnItsWayAndReleasesWhatWasPressed()
    {
        for (var i = 0; i < 4; i++)
            Root.Add(new Spot(events).Named($"{i}").Sized(40).At(i * 100, i * 100).Blocking());

        // The pointer jumps past every spot in one step, so the spots at 100, 200 and 300 are
        // entered only if the whole way is searched, not just its end. The release still goes to
        // spot 0, which took the press.
        Stroke(Vector2.Zero, new Vector2(5000, 5000));
        Assert.Equal(["enter 0", "down 0", "enter 1", "enter 2", "enter 3", "up 0"], events);
    }

    [Fact]
    public void DraggingAScrollViewGlidesItAndClicksNoRow()
    {
        var rows = new ColumnGroup().Holding(Enumerable.Range(0, 20).Select(i => Clickable($"row {i}")));
        var list = Root.Add(new ScrollView(rows).Sized(200, 600));

        Stroke(Vector2.Zero, new Vector2(0, 30), new Vector2(0, 60));
        var released = list.Offset;
        Run(4);
        Assert.Empty(events);
        Assert.InRange(list.Offset, released + 50, list.MaxOffset);

        // The wheel brings the list back towards its top, where the second of the 200 high rows
        // lies at the centre of the 600 high view.
        Scene.Input.TurnWheel(100);
        Stroke(Vector2.Zero);
        Assert.Equal(["row 1"], events);
    }

    [Fact]
    public void AFieldEditsAtItsCaretUntilThePointerGoesElsewhere()
    {
        var style = new TextStyle(new Font("Open Sans"), 40, Color.Black);
        var field = Root.Add(new InputField(style, new Label("", style), 10, multiline: false).Sized(600, 100));
        field.EditEnded.Subscribe(events.Add);

        Stroke(Vector2.Zero);
        Scene.Input.TypeText("ab👻d\n");
        // Left puts the caret before the d, so Backspace must remove the ghost, two UTF-16 units,
        // as one character. The typed 猫 then takes the place of the composed ねこ.
        Scene.Input.PressKey(Key.Left);
        Scene.Input.PressKey(Key.Backspace);
        Scene.Input.ComposeText("ねこ");
        Scene.Input.TypeText("猫");
        Stroke(new Vector2(0, 500));
        Scene.Input.TypeText("lost");
        Run(0.1f);
        Assert.Equal(["ab猫d"], events);
        Assert.Equal("ab猫d", field.Text);
    }

    Button Clickable(string name) => new Button().Sized(200).OnClick(() => events.Add(name));

    sealed class Spot(List<string> events) : Node, IPressHandler, IHoverHandler
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add("down " + Name);

        public void OnPointerUp(PointerEvent pointer) => events.Add("up " + Name);

        public void OnPointerEnter(PointerEvent pointer) => events.Add("enter " + Name);
    }
}
