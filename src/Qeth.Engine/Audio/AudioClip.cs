using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Engine;

/// <summary>A sound as a list of timed notes, read from a <c>.sound.json</c> file.</summary>
public sealed class AudioClip
{
    readonly Voice? voice;

    AudioClip(Note[] notes, double? loopLength, float reverb, Voice? voice = null)
    {
        Notes = [.. notes.OrderBy(note => note.Start)];
        Length = (float)(loopLength ?? notes.Select(note => note.End).DefaultIfEmpty().Max());
        IsLoop = loopLength is not null;
        Reverb = reverb;
        this.voice = voice;
    }

    /// <summary>Seconds. The last notes of a loop ring on past this, into the next round.</summary>
    public float Length { get; }

    public bool IsLoop { get; }

    internal Note[] Notes { get; }

    internal float Reverb { get; }

    /// <exception cref="JsonException">The text is not JSON of the right shape.</exception>
    /// <exception cref="FormatException">A note, bar or instrument is wrong.</exception>
    public static AudioClip Parse(string json)
    {
        var score = JsonSerializer.Deserialize(json, ScoreJson.Default.Score) ?? new Score();
        if (score.Voice is { } voice)
            return new AudioClip(voice.Murmur(""), null, score.Reverb, voice);

        var (notes, length) = score.Perform();
        return new AudioClip(notes, score.IsLoop ? length : null, score.Reverb);
    }

    /// <summary>The murmur of this voice for a line, the same every time. A clip that is no voice gives itself.</summary>
    public AudioClip Speak(string lineKey) => voice is null ? this : new AudioClip(voice.Murmur(lineKey), null, Reverb);
}

/// <summary>Scores are written as web JSON: keys in camel case, in any case when read.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(Score))]
partial class ScoreJson : JsonSerializerContext;
