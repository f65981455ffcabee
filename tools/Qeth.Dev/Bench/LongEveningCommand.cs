/*
 * Plays 50 dates in one process and prints the working set after each as a bare number on its own
 * line. ProcessBench runs this command and parses those lines, one for each date, so other text on
 * standard output would break its reading. Run owns the window, the painter and the player, while
 * PlayDate takes the player through one date and its dialogs.
 */
using System.CommandLine;
using Qeth.Desktop;
using SkiaSharp;

namespace Qeth.Dev;

/// <summary>For the benchmark: one process with game, backend and window plays date after date.</summary>
sealed class LongEveningCommand : IDevCommand
{
    public const string Name = "long-evening";
    public const int Dates = 50;

    // Enough for every picture of a date to be rasterised, at a sixth of the time.
    const int FramesPerDrawing = 6;

    public Command Create()
    {
        var command = new Command(Name, "Play dates in a window, and print the resident bytes after each.")
        {
            Hidden = true,
        };
        command.SetAction(_ => PlayCommand.Explaining(Run));
        return command;
    }

    static void Run()
    {
        using var window = new GameWindow(new SKSizeI(540, 960), Renderer.Cpu);
        ScenePainter? painter = null;
        void RunFrame(GameSession game, float seconds)
        {
            game.Step(seconds);
            // The painter needs a scene, which arrives with the first game that draws, so it is
            // created here and kept for later frames.
            if (game.Scene.Clock.Frame % FramesPerDrawing == 0)
                window.Show((painter ??= new ScenePainter(game.Scene)).Paint);
        }

        using var pictures = new TempFolder();
        var wealthy = Preset.LateGame.With(game => game.Player.Crystals = 1_000_000);
        using var player = Player.Boot(
            new()
            {
                Profile = wealthy,
                RunFrame = RunFrame,
                PictureCache = pictures.Path,
            }
        );
        for (var date = 0; date < Dates; date++)
        {
            // The ids run from 1 to 8 and start over: date 7 gives girl 8, and date 8 gives girl 1
            // again.
            PlayDate(player, girlId: 1 + date % 8);
            Console.WriteLine(Environment.WorkingSet);
            // Emptied so that requests held from past dates do not count as growth in the next
            // reading.
            player.Requests.Clear();
        }
        painter?.Dispose();
    }

    static void PlayDate(Player player, int girlId)
    {
        player.Backend.WithPlayer(game =>
        {
            // Both energies are set anew for every date, so no date depends on what the ones
            // before it used up.
            game.SetEnergy(20);
            game.SetGirlEnergy(girlId, 16);
            return game;
        });
        player.FailsOnSnapBack = false;
        player.Refocus();
        player.JumpToGirl(girlId);
        player.PlayDialog();
        MatchShots.StartDate(player, girlId);
        player.WinMatch();
        player.LeaveResult();
        player.Wait(1);
        if (player.Sees<UIDialogWindow>())
            player.PlayDialog();
        player.Wait(1);
    }
}
