/*
 * Renders short clips to samples and measures those, so no sound device is needed. Clip builds a
 * one-track clip from its notes, Recording turns a clip or a mixer into samples, and Left and
 * LargestStep reduce these to figures that can be compared. Recording a mixer moves its playback
 * on, so successive recordings of one mixer are one continuous sound.
 */
using Qeth.Dev;
using Qeth.Engine;

namespace Qeth.Tests.Audio;

public class AudioMixerTests
{
    static AudioClip Clip(string notes, string playMode = "Single", string instrument = "sine") =>
        AudioClip.Parse(
            $$"""
            {
              "playback": { "playMode": "{{playMode}}" },
              "reverb": 0,
              "tracks": [{
                "instrument": "{{instrument}}",
                "envelope": { "attack": 0.02, "decay": 1, "sustain": 1, "release": 0.1 },
                "notes": ["{{notes}}"]
              }]
            }
            """
        );

    /// <summary>
    /// The samples alternate left and right, so the even ones are one channel; stepping across both
    /// would compare different channels.
    /// </summary>
    static float[] Left(Recording recording) => [.. recording.Samples.Where((_, index) => index % 2 == 0)];

    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void Notes_are_in_tune(string note, int hertz)
    {
        var second = Left(Recording.Of(Clip(note), 1));

        // Each cycle rises through zero once, so one second of A4 gives about 440 crossings. One
        // more or less is allowed for a cycle cut by either end.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void Looping_muting_and_stopping_do_not_click()
    {
        var mixer = new AudioMixer();
        var playback = mixer.Play(Clip("A2:0.25", "Loop"), loop: true);

        var looped = Recording.Of(mixer, 1.1f);
        playback.Volume = 0;
        var muted = Recording.Of(mixer, 0.3f);
        playback.Volume = 1;
        var resumed = Recording.Of(mixer, 0.3f);
        playback.Stop();
        var stopped = Recording.Of(mixer, 0.3f);

        // The four recordings are joined before measuring, so a jump at the moment of muting,
        // resuming or stopping counts as well.
        Assert.InRange(LargestStep([.. new[] { looped, muted, resumed, stopped }.SelectMany(Left)]), 0, 0.015f);
        Assert.InRange(resumed.Peak, 0.2f, 1);
        // Only the last 10000 samples must be silent, which leaves time for a short fade before
        // them.
        Assert.All([muted, stopped], quiet => Assert.InRange(quiet.Samples[^10000..].Max(MathF.Abs), 0, 1e-6f));
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_full_scale()
    {
        var mixer = new AudioMixer();
        for (var i = 0; i < 20; i++)
            mixer.Play(Clip("C4"));

        // The lower bound matters too: holding the sum down must not make the crowd of sounds
        // quiet.
        Assert.InRange(Recording.Of(mixer, 0.2f).Peak, 0.9f, 1);
    }

    [Theory]
    [InlineData("H4", "sine")]
    [InlineData("C", "sine")]
    [InlineData("C4:long", "sine")]
    [InlineData("C4 D4 E4 | F4", "sine")]
    [InlineData("", "sine")]
    [InlineData("C4", "kazoo")]
    public void A_mistake_in_the_notes_is_refused(string notes, string instrument) =>
        Assert.Throws<FormatException>(() => Clip(notes, instrument: instrument));

    [Fact]
    public void A_voice_says_each_line_its_own_way_every_time()
    {
        var voice = AudioClip.Parse("""{ "voice": { "pitch": "A3" } }""");
        float[] Say(string key) => Recording.Of(voice.Speak(key), 0.5f).Samples;

        // The same key is spoken twice, so a voice that drew on changing random numbers would fail
        // here.
        Assert.Equal(Say("hello_1"), Say("hello_1"));
        Assert.NotEqual(Say("hello_1"), Say("hello_2"));
    }

    [Fact]
    public void Every_sound_of_the_game_is_audible_and_leaves_headroom()
    {
        var files = Recording.SoundFiles(Qeth.Backend.ContentFolder.Find());

        Assert.NotEmpty(files);
        Assert.All(
            files.Values,
            path =>
            {
                // At most four seconds of each clip are rendered, which keeps long ones from
                // slowing the test.
                var clip = AudioClip.Parse(File.ReadAllText(path));
                Assert.InRange(Recording.Of(clip, MathF.Min(clip.Length, 4)).Peak, 0.1f, 0.85f);
            }
        );
    }
}
