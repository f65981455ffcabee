/*
 * Runs SoundManager in a content scene without the rest of the game and looks at the sources below
 * its node. Time moves only through Step and Run, so a test decides when a clip, a voice line or a
 * delay is over. The checks read a source's id, volume or IsFree, the completion callbacks, or the
 * sound that the mixer really puts out.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Sound;

namespace Qeth.Tests.Sound;

public sealed class SoundManagerTests : IDisposable
{
    readonly ContentScene game = new();
    readonly GirlStaticData girl = new();
    readonly SoundManager sounds;

    public SoundManagerTests()
    {
        // The scene must be current before SoundManager.Instance is read, and Init must run before
        // a test looks for a source.
        game.Scene.MakeCurrent();
        sounds = SoundManager.Instance;
        sounds.Init();
    }

    public void Dispose() => game.Dispose();

    SoundSource Source(string name) => sounds.Node.Find(name)!.Get<SoundSource>()!;

    [Fact]
    public void With_every_source_busy_the_oldest_effect_gives_way()
    {
        sounds.PlaySound("button_click");
        for (var i = 1; i < SoundManager.SoundSourcesCount; i++)
            sounds.PlaySound("level_win");
        // The click is short, as the delayed sound test fits at least eight into a second, so it
        // is over by now. Thus "buy" can take SoundSource0, while "gift" has to push out the
        // oldest level_win in SoundSource1.
        game.Run(0.3f);

        sounds.PlaySound("buy");
        sounds.PlaySound("gift");

        Assert.Equal(("buy", "gift"), (Source("SoundSource0").SoundId, Source("SoundSource1").SoundId));
    }

    [Fact]
    public void A_voice_holds_effects_down_but_not_the_music()
    {
        sounds.PlayMusic("map_theme");
        sounds.PlayReplica("girl_1_photo_1", true);
        game.Step();
        sounds.PlaySound("button_click");
        Assert.Equal((0.25f, 0.5f), (Source("SoundSource0").SourceVolume, Source("MusicSoundSource").SourceVolume));

        // The voice line is over within these four seconds, so the next effect starts at full
        // volume again instead of 0.25.
        game.Run(4);
        sounds.PlaySound("button_click");
        Assert.Equal(1, Source("SoundSource0").SourceVolume);
    }

    [Fact]
    public void Each_line_completes_once_whether_interrupted_or_ended_in_a_slow_frame()
    {
        var completed = new List<string>();
        // Returns whether the line was started. A refused line must not complete: girl_1_photo_2
        // does not turn up in the list.
        bool Say(string key, bool interrupt) => sounds.PlayReplica(key, girl, interrupt, () => completed.Add(key));

        Assert.True(Say("girl_1_photo_1", false));
        game.Step();
        Assert.False(Say("girl_1_photo_2", false));
        Assert.True(Say("girl_2_photo_1", true));
        // The interrupted line completes at once, within the call that replaces it, with no frame
        // in between.
        Assert.Equal(["girl_1_photo_1"], completed);

        game.Step();
        // This one frame is longer than the whole line. The short step after it shows that the
        // completion is not reported again.
        game.Step(seconds: 10);
        game.Step();
        Assert.Equal(["girl_1_photo_1", "girl_2_photo_1"], completed);
    }

    [Fact]
    public void Only_the_lines_that_have_a_sound_are_heard_and_the_others_are_silent_without_complaint()
    {
        Assert.False(sounds.PlayReplica("narrator_1", girl, true));
        Assert.False(sounds.PlayReplica("girl_1_no_such_line", girl, true));
        Assert.False(sounds.PlayReplica("girl_1_tutorial_intro", girl, true));
        Assert.False(sounds.PlayReplica("girl_1_photo_1", null, true));
        // Interrupting is needed here, because a line that is still playing would refuse the next
        // one and make the result false.
        Assert.All(Enumerable.Range(1, 9), id => Assert.True(sounds.PlayReplica($"girl_{id}_photo_1", girl, true)));
        Assert.True(sounds.PlayReplica("girl_2_replica_left", girl, true));
        Assert.False(sounds.PlayReplica("gift_2_1_title", girl, true));
        Assert.False(sounds.PlayReplica("girl_1_outfit_main", girl, true));
        Assert.Empty(game.Complaints);
    }

    /// <summary>
    /// The sound should run from 0.5 to 1.5 seconds. The checks fall at 0.45, 1.45 and 1.55, just
    /// before the start and on both sides of the end.
    /// </summary>
    [Fact]
    public void A_delayed_sound_repeats_its_clip_until_its_duration_is_over()
    {
        var source = Source("SoundSource0");
        var starts = 0;
        source.OnStartPlay.Subscribe(() => starts++);

        sounds.PlaySound(
            new SoundResourceData
            {
                Path = "button_click",
                Type = ResourceType.Sound,
                Offset = 0.5f,
                Duration = 1,
            }
        );
        game.Run(0.45f);
        Assert.Equal(0, starts);
        game.Run(1);
        Assert.False(source.IsFree);
        game.Run(0.1f);
        Assert.True(source.IsFree);
        Assert.InRange(starts, 8, 10);
    }

    [Fact]
    public void The_two_settings_silence_only_their_own_sounds()
    {
        var mixer = game.Scene.Provide(new AudioMixer());
        bool IsHeard()
        {
            game.Step();
            return Recording.Of(mixer, 0.5f).Peak > 0.01f;
        }

        // The argument means audible, not muted: after false for both settings nothing is heard,
        // and true brings the sound back.
        sounds.MuteSounds(false);
        sounds.MuteReplicas(false);
        sounds.PlayMusic("match_theme");
        sounds.PlaySound("level_win");
        sounds.PlayReplica("girl_7_photo_1", true);
        Assert.False(IsHeard());

        sounds.MuteReplicas(true);
        Assert.True(IsHeard());

        // Recording five seconds plays the voice line to its end. What remains belongs to the
        // other setting, which is still off, so silence is expected.
        Recording.Of(mixer, 5);
        Assert.False(IsHeard());
        sounds.MuteSounds(true);
        Assert.True(IsHeard());
    }

    /// <summary>
    /// With no stored setting the music plays at volume 1. A stored 0 silences it, yet it still
    /// counts as playing and still takes over from the map music.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    public void The_loading_music_takes_over_and_obeys_the_stored_setting(int? stored, float volume)
    {
        game.Scene.Provide(new StoredSettings());
        if (stored is { } setting)
            Prefs.SetInt(SettingsData.SoundKey, setting);
        sounds.PlayMusic("map_theme");
        game.Step();

        var window = new Node();
        var music = window.Attach(new AudioSourceWrapper("loading_theme")).Source;
        game.Scene.Root.Add(window);
        Assert.Equal((true, volume), (music.IsPlaying, music.Volume));
        Assert.True(Source("MusicSoundSource").IsFree);

        window.Active = false;
        Assert.False(music.IsPlaying);
    }
}
