using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Qeth.Engine;

/// <summary>A note while it sounds.</summary>
struct Tone(Note note, int seed)
{
    const int Frames = AudioMixer.BlockFrames;
    const float BlockSeconds = (float)Frames / AudioMixer.SampleRate;
    const float VibratoRate = 5.2f;
    const float Inaudible = 0.00005f;

    // Overtones above this only make high notes shrill.
    const float HighestOvertone = 7000;

    Oscillators oscillators;
    NoiseBand noise = new(seed);
    float age;

    /// <summary>Adds one stereo block, or only grows older when that is empty. False once the note has died.</summary>
    public bool Advance(Span<float> block)
    {
        age += BlockSeconds;
        if (!block.IsEmpty)
            Render(block);
        return age < note.Held + note.Instrument.Envelope.Release;
    }

    void Render(Span<float> block)
    {
        var instrument = note.Instrument;
        var level = note.Gain * instrument.Envelope.Level(age, note.Held);
        var frequency = Note.Frequency(Pitch());

        Span<float> mono = stackalloc float[Frames];
        for (var i = 0; i < instrument.Overtones.Length; i++)
        {
            var (ratio, gain, fade) = instrument.Overtones[i];
            var overtoneLevel = frequency * ratio > HighestOvertone ? 0 : level * gain * MathF.Exp(-fade * age);
            oscillators[i].AddTo(mono, frequency * ratio, overtoneLevel);
        }
        if (instrument.Noise > 0)
            noise.AddTo(mono, frequency, level * instrument.Noise);

        var left = MathF.Min(1, 1 - note.Pan);
        var right = MathF.Min(1, 1 + note.Pan);
        for (var frame = 0; frame < Frames; frame++)
        {
            block[2 * frame] += mono[frame] * left;
            block[2 * frame + 1] += mono[frame] * right;
        }
    }

    readonly float Pitch()
    {
        var glide = age < note.Held ? age / note.Held : 1;
        // As with a singer, the vibrato only comes in on the longer notes.
        var vibrato = note.Instrument.Vibrato * MathF.Min(1, age * 3) * MathF.Sin(MathF.Tau * VibratoRate * age);
        return float.Lerp(note.Pitch, note.EndPitch, glide) + vibrato;
    }

    [InlineArray(Instrument.MaxOvertones)]
    struct Oscillators
    {
        Oscillator first;
    }

    struct Oscillator
    {
        const int Lanes = 4;
        static readonly Vector128<float> LaneNumbers = Vector128.Create(0f, 1, 2, 3);

        float phase;
        float level;

        // Four points, each a frame further round a circle than the last, all turned four frames further for each four
        // samples: far cheaper than a sine per sample, and no lane waits for the one before it.
        public void AddTo(Span<float> samples, float frequency, float targetLevel)
        {
            var step = MathF.Tau * frequency / AudioMixer.SampleRate;
            if (level > Inaudible || targetLevel > Inaudible)
            {
                var (y, x) = Vector128.SinCos(Vector128.Create(phase) + LaneNumbers * step);
                var (sin, cos) = MathF.SinCos(step * Lanes);
                var ramp = (targetLevel - level) / Frames;
                var gain = Vector128.Create(level) + LaneNumbers * ramp;
                for (var frame = 0; frame < Frames; frame += Lanes)
                {
                    var sample = samples.Slice(frame, Lanes);
                    (Vector128.Create<float>(sample) + y * gain).CopyTo(sample);
                    gain += Vector128.Create(ramp * Lanes);
                    (x, y) = (x * cos - y * sin, x * sin + y * cos);
                }
            }
            phase = (phase + step * Frames) % MathF.Tau;
            level = targetLevel;
        }
    }
}
