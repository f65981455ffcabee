/*
 * Renders sound through an AudioMixer into memory, without an audio device, and writes it out as a
 * 16-bit PCM WAV file. It also finds the sound files in a content folder by id.
 */
namespace Qeth.Dev;

/// <summary>What an audio device would have been given: interleaved stereo.</summary>
sealed record Recording(float[] Samples)
{
    const string Extension = ".sound.json";

    public float Peak => Samples.Max(MathF.Abs);

    /// <summary>
    /// The id is the file name without the whole double extension: map_theme.sound.json gives
    /// map_theme. Subfolders are searched but are not part of the id, so two files of the same name
    /// in different folders make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, string> SoundFiles(string contentFolder) =>
        Directory
            .EnumerateFiles(Path.Combine(contentFolder, "sound"), "*" + Extension, SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetFileName(path)[..^Extension.Length]);

    public static Recording Of(AudioClip clip, float seconds)
    {
        var mixer = new AudioMixer();
        mixer.Play(clip, loop: clip.IsLoop);
        return Of(mixer, seconds);
    }

    public static Recording Of(AudioMixer mixer, float seconds)
    {
        // Rounds down to whole frames before multiplying by the channels, so no frame is cut in
        // half.
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        mixer.Read(samples);
        return new Recording(samples);
    }

    public void WriteWav(Stream stream)
    {
        const short FrameBytes = AudioMixer.Channels * sizeof(short);
        const short Pcm = 1;
        var dataBytes = Samples.Length * sizeof(short);

        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 8 + 4 + 16 + 8 of headers, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)AudioMixer.Channels);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in Samples)
            writer.Write((short)(sample * short.MaxValue));
    }
}
