/*
 * Starts the probe and the game as real processes on a virtual display and checks them from
 * outside, through pixels, printed lines, logs, recorded sound and exit codes. The probe answers
 * input with lines that are read strictly in order, so each one has to be consumed before the next
 * command's answer. The game is tested for starting, refusing a second copy, playing music and
 * explaining why it cannot start. A message box holds its process open, so it is closed before the
 * exit is awaited.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Qeth.Dev;
using Qeth.Engine;
using static Qeth.Dev.RunningProgram;

namespace Qeth.Tests.Window;

public sealed class RealWindowTests : IDisposable
{
    const int Red = 0xff0000;

    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Theory]
    [InlineData("cpu", "CPU")]
    [InlineData("gpu", "OpenGL")]
    public void The_window_takes_clicks_drags_typing_a_resize_and_the_close_button(string renderer, string drawnWith)
    {
        using var probe = RunningProgram.Ours(display.Name, "Qeth.Dev", "input-probe", "--renderer", renderer);
        // Returns the next unread line, so the commands should cause exactly one; a spare line
        // would be taken for the answer to a later command.
        string After(string commands)
        {
            display.Do(commands);
            return probe.ReadLine();
        }

        Assert.Contains(drawnWith, probe.ReadLine());
        display.FindWindow();
        Assert.Equal("focus True", probe.ReadLine());
        Eventually(() => display.PixelAt(270, 130) == Red);

        // The two reports are half a second apart. Frames must go on being stepped, while at most
        // one is drawn, since nothing on the screen changes.
        var (before, after) = (Frames(After("key Escape")), Frames(After("sleep 0.5 key Escape")));
        Assert.True(after.Stepped > before.Stepped);
        Assert.InRange(after.Drawn - before.Drawn, 0, 1);

        Assert.Equal("clicked", After("mousemove 270 130 click 1"));

        // Let go outside the window, 250 pixels and so 500 canvas units further up.
        var drag = "mousemove 270 850 mousedown 1 mousemove 270 800 sleep 0.2 mousemove 900 600 sleep 1 mouseup 1";
        // Any answer other than a drag report fails to parse and so fails the test. The range
        // allows 5 units for rounding to pixels.
        Assert.InRange(int.Parse(After(drag).Replace("dragged to ", "")), 495, 505);

        // Typing prints nothing, so no line is read here. The spare h gives BackSpace something to
        // delete before Return reports the text.
        display.Do("mousemove 270 330 click 1 sleep 1 type Qethh");
        Assert.Equal("typed Qeth", After("key BackSpace Return"));

        display.Do("windowsize WINDOW 1000 640");
        // The canvas shrinks with the height: 130 × 640 / 960 is about 87, and 500 is the middle
        // of the new width. The button's old place must show something that is neither the button
        // nor black.
        Eventually(() => display.PixelAt(500, 87) == Red && display.PixelAt(270, 130) is not (Red or 0));
        Assert.Equal("clicked", After("mousemove 500 87 click 1"));

        display.CloseWindow();
        Assert.Equal("closed", probe.ReadLine());
        Assert.Equal(0, probe.WaitForExit().Code);
    }

    [Fact]
    public void The_game_starts_in_a_window_turns_a_second_copy_away_and_closes_cleanly()
    {
        using var data = new TempFolder();
        using var game = RunningProgram.Game(display.Name, "--data", data.Path);
        display.FindWindow();
        var log = data.PathOf("qeth.log");
        Eventually(() => File.ReadAllText(log).Contains("Game was succesfully loaded"));
        // Twenty points down the diagonal, from 25, 45 to 500, 900, must show more than ten
        // colours, which a blank or flat frame cannot.
        Eventually(() =>
            Enumerable.Range(1, 20).Select(step => display.PixelAt(step * 25, step * 45)).Distinct().Count() > 10
        );

        using var second = RunningProgram.Game(display.Name, "--data", data.Path);
        display.CloseMessageBox();
        Assert.Equal(
            (1, $"Qeth is already running with the data in {data.Path}. Close that window first."),
            second.WaitForExit()
        );

        display.CloseWindow();
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotMatch(@"\d (Error|Exception) ", File.ReadAllText(log));
    }

    [Fact]
    public void The_music_reaches_the_audio_device()
    {
        using var data = new TempFolder();
        var recording = data.PathOf("speakers.raw");
        using var game = RunningProgram.RecordedGame(display.Name, recording, "--data", data.Path);
        // Reads the raw recording as 32-bit floats; Cast drops an incomplete sample at the end,
        // which can occur while the file is still being written.
        float[] Heard() => [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording))];

        // A second's worth of audible samples; the click of a single button would not do.
        const int audibleSamples = AudioMixer.SampleRate * AudioMixer.Channels;
        Eventually(() => File.Exists(recording) && Heard().Count(sample => Math.Abs(sample) > 0.01f) > audibleSamples);

        // The negated pattern also counts NaN, which two plain comparisons against the limits
        // would let through.
        Assert.Equal(0, Heard().Count(sample => sample is not (>= -1 and <= 1)));
    }

    // Started without a terminal, as a desktop's launcher starts it, the game shows the line in a message box as well.
    [Theory]
    [InlineData(false, false, "--data DATA", 1, "needs a display")]
    [InlineData(true, false, "--window tall", 2, "--window takes a width and a height")]
    [InlineData(true, false, "--data /dev/null/qeth", 1, "cannot save in /dev/null/qeth")]
    [InlineData(true, true, "--data /dev/null/qeth", 1, "cannot save in /dev/null/qeth")]
    [InlineData(true, true, "--content-host ftp://127.0.0.1", 2, "--content-host takes a web address")]
    public void What_stops_a_start_is_told_in_one_line(
        bool hasDisplay,
        bool hasTerminal,
        string arguments,
        int code,
        string told
    )
    {
        using var data = new TempFolder();
        // DATA is replaced after the split, so a folder whose path has spaces stays one argument.
        var words = arguments.Split(' ').Select(word => word.Replace("DATA", data.Path));
        var displayName = hasDisplay ? display.Name : null;

        if (hasTerminal)
        {
            // No box: one would hold the game until the test gave up on it.
            var command = string.Join(' ', RunningProgram.GameCommand.Concat(words).Select(word => $"'{word}'"));
            // script gives the command a terminal of its own, and its e option passes on the
            // command's exit code. The quotes keep each word whole in the shell.
            using var terminal = new RunningProgram(displayName, "script", "-qec", command, "/dev/null");
            // The error stream is empty because the terminal carries all output, so the message is
            // read from the printed lines below.
            Assert.Equal((code, ""), terminal.WaitForExit());
            var shown = new List<string>();
            // A terminal ends lines with a carriage return and a line feed, hence the trimming.
            for (string? line; (line = terminal.TryReadLine()) is not null; )
                shown.Add(line.TrimEnd('\r'));
            Assert.Contains(told, Assert.Single(shown));
            return;
        }
        using var game = RunningProgram.Game(displayName, [.. words]);
        // Without a display there is no box to close.
        if (hasDisplay)
            display.CloseMessageBox();

        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(code, exitCode);
        Assert.Contains(told, Assert.Single(errors.Split('\n')));
    }

    static (int Stepped, int Drawn) Frames(string report)
    {
        // "back at frame 120, 3 drawn" gives 120 and 3. A line of another form leaves the groups
        // empty, and int.Parse throws.
        var numbers = Regex.Match(report, @"^back at frame (\d+), (\d+) drawn$").Groups;
        return (int.Parse(numbers[1].Value), int.Parse(numbers[2].Value));
    }
}
