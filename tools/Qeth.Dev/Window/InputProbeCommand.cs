/*
 * Opens a real game window holding a button, a text field and a scrolling list, and prints what
 * their input becomes: clicks, typed text, drags, focus changes and the back action. Run builds
 * the scene and gives the window a callback that steps it; the widgets print from their own
 * handlers. Log messages go to the error output, apart from the events.
 */
using System.CommandLine;
using Qeth.Desktop;
using SkiaSharp;

namespace Qeth.Dev;

/// <summary>The real window around three bare widgets, for finding out what a desktop's input turns into.</summary>
sealed class InputProbeCommand : IDevCommand
{
    static readonly TextStyle Style = new(new Font("Open Sans"), 56, Color.Black);

    public Command Create()
    {
        var renderer = PlayCommand.RendererOption();
        var command = new Command("input-probe", "Open a window that prints the input it receives.") { renderer };
        command.SetAction(given => PlayCommand.Explaining(() => Run(given.GetValue(renderer))));
        return command;
    }

    static void Run(Renderer? renderer)
    {
        using var window = new GameWindow(new SKSizeI(540, 960), renderer);
        // Declared after the window, so it is disposed before it.
        using var scene = new Scene(TimeProvider.System, seed: 0);
        scene.Logged += (_, message) => Console.Error.WriteLine(message);
        scene.FocusChanged.Subscribe(scene.Root, focused => Console.WriteLine($"focus {focused}"));
        scene.Root.AddRange(Button(), Field(), List());
        Console.WriteLine($"opened: {window.Description}");
        window.Run(
            scene,
            seconds =>
            {
                // The step comes first, so that the back flag read below belongs to the frame just
                // stepped.
                scene.Step(seconds);
                if (scene.Input.BackReleasedThisFrame)
                    Console.WriteLine($"back at frame {scene.Clock.Frame}, {window.FramesDrawn} drawn");
            }
        );
        Console.WriteLine("closed");
    }

    static Node Button() =>
        new Button(new Box(Color.FromHex("#ff0000")).Fill(), new Label("Click", Style).At(0, 100))
            .Sized(600, 300)
            .At(0, 700)
            .OnClick(() => Console.WriteLine("clicked"));

    static Node Field()
    {
        var field = new InputField(Style, new Label("Type", Style), default, multiline: false);
        field.EditEnded.Subscribe(field, text => Console.WriteLine($"typed {text}"));
        return new Box(Color.White).Sized(900, 140).At(0, 300).Holding(field.Fill());
    }

    static Node List()
    {
        // The row is 1600 high in a view of 900, which leaves 700 to scroll. It is also clickable,
        // to show whether a drag ends up as a click.
        var row = new Button(new Box(Color.Grey).Fill(), new Label("Drag", Style)).Still().Sized(900, 1600);
        var list = new ScrollView(row.OnClick(() => Console.WriteLine("row clicked"))).Sized(900, 900).At(0, -400);
        list.StartRoutine(ReportScrolling(list));
        return list;
    }

    static System.Collections.IEnumerator ReportScrolling(ScrollView list)
    {
        // Prints one line per drag, once it has ended. The loop has no exit, but it yields at both
        // waits and so does not hold up the scene. The waits look at the shared input and not at
        // the list, so a drag begun elsewhere is reported too, with the list's offset.
        while (true)
        {
            yield return Wait.Until(() => Input.Current.IsDragging);
            yield return Wait.Until(() => !Input.Current.IsDragging);
            Console.WriteLine($"dragged to {list.Offset:0}");
        }
    }
}
