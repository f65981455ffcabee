/*
 * Renders one sound from the content folder to a WAV file and prints its length and peak. An
 * unknown id ends with code 1 before anything is written.
 */
using System.CommandLine;
using Qeth.Backend;

namespace Qeth.Dev;

sealed class SoundCommand : IDevCommand
{
    public Command Create()
    {
        var id = new Argument<string>("id") { Description = "A sound id, such as map_theme or girl_1_voice." };
        var output = new Argument<FileInfo>("output") { Description = "The WAV file to write." };
        var line = new Option<string>("--line") { Description = "For a voice, the key of the line to murmur." };
        var command = new Command("sound", "Render a sound at full volume to a WAV file.") { id, output, line };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(id), parsed.GetRequiredValue(output), parsed.GetValue(line) ?? "")
        );
        return command;
    }

    static int Run(string id, FileInfo output, string line)
    {
        if (!Recording.SoundFiles(ContentFolder.Find()).TryGetValue(id, out var path))
        {
            Console.Error.WriteLine($"There is no sound called {id}.");
            return 1;
        }

        var clip = AudioClip.Parse(File.ReadAllText(path)).Speak(line);
        // Records one second past the clip's length, so a clip of 2 s gives a file of 3 s; a
        // looping clip plays on into that second.
        var recording = Recording.Of(clip, clip.Length + 1);
        // Opened only after parsing and rendering, so a failure there leaves an existing file
        // untouched.
        using var file = output.Create();
        recording.WriteWav(file);
        Console.WriteLine($"{id}: {clip.Length:0.00} s, peak {recording.Peak:0.00}");
        return 0;
    }
}
