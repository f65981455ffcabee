namespace Qeth.Engine;

/// <summary>The one warm room that all sounds share: damped echoes that feed one another.</summary>
sealed class Reverb
{
    const float Feedback = 0.8f;
    const float Brightness = 0.45f;
    const float Diffusion = 0.6f;
    const float Wetness = 0.3f;

    // Keeps a dying tail out of the denormal range, where arithmetic is very slow.
    const float Floor = 1e-15f;

    // Prime lengths, so that no two echoes line up into a pitch.
    readonly Delay[] diffusers = [new(223), new(431), new(613)];
    readonly Delay[] echoes = [new(1433), new(1777), new(2099), new(2473), new(2857), new(3313)];
    readonly float[] damped = new float[6];

    public void MixInto(Span<float> mix, ReadOnlySpan<float> send)
    {
        for (var frame = 0; frame < send.Length; frame++)
        {
            var input = Diffuse(send[frame] + Floor);
            float sum = 0;
            for (var i = 0; i < echoes.Length; i++)
                sum += damped[i] += Brightness * (echoes[i].Oldest - damped[i]);

            var shared = 2 * sum / echoes.Length;
            for (var i = 0; i < echoes.Length; i++)
            {
                echoes[i].Push(input + Feedback * (damped[i] - shared));
                mix[2 * frame + i % 2] += Wetness * damped[i];
            }
        }
    }

    float Diffuse(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = sample + Diffusion * delayed;
            diffuser.Push(fed);
            sample = delayed - Diffusion * fed;
        }
        return sample;
    }

    sealed class Delay(int frames)
    {
        readonly float[] samples = new float[frames];
        int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
