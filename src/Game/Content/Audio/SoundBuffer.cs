/*
 * Holds the mono samples that notes are added to and filters rewrite. Play and Mix sum into
 * Samples, while the filters, Drive and Tremolo change the whole buffer in place, so they act on
 * what is already there and their order shapes the sound. Finished comes last and returns a
 * levelled, faded copy. Values are not clipped along the way and may exceed 1 until then.
 */
namespace Pawcel.Game.Content;

/// <summary>Mono samples being put together: notes are played into it, filters run over it, and it ends as a clip.</summary>
internal sealed class SoundBuffer
{
    public const int SampleRate = 22050;

    /// <summary>
    /// Rounds up, so a part of a sample still gets a place.
    /// </summary>
    public SoundBuffer(float seconds) => Samples = new float[(int)MathF.Ceiling(seconds * SampleRate)];

    private SoundBuffer(float[] samples) => Samples = samples;

    public float[] Samples { get; }

    public float Seconds => Samples.Length / (float)SampleRate;

    /// <summary>Adds a note starting at <paramref name="at"/> seconds, held for <paramref name="held"/> and then released.</summary>
    public void Play(Tone tone, float at, float held, ref NoiseSource noise)
    {
        // The start must not be negative. A note running past the end is cut short, and one
        // starting beyond it adds nothing, as the count is then zero or less.
        int start = (int)(at * SampleRate);
        float length = held + tone.Envelope.Release;
        int count = Math.Min((int)(length * SampleRate), Samples.Length - start);
        float phase = 0;
        float dt = 1f / SampleRate;
        for (int i = 0; i < count; i++)
        {
            float t = i * dt;
            // The pitch contour spans the held time and the release together, so it reaches its
            // end only as the sound dies.
            float hz = tone.Pitch.At(t / length);
            // Depth is in semitones: 12 would swing an octave either way, and 0.6 changes the
            // frequency by about 3.5 percent.
            if (tone.VibratoDepth > 0)
                hz *= MathF.Pow(2, tone.VibratoDepth / 12 * MathF.Sin(2 * MathF.PI * tone.VibratoRate * t));
            // Summing the phase step by step keeps the wave continuous while the frequency
            // changes. Computing it from time and the current frequency would make jumps.
            phase += hz * dt;
            phase -= MathF.Floor(phase);
            float wave = tone.Wave switch
            {
                Waveform.Sine => MathF.Sin(2 * MathF.PI * phase),
                Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
                Waveform.Saw => 2 * phase - 1,
                Waveform.Pulse => phase < tone.Duty ? 1 : -1,
                _ => noise.Next(),
            };
            Samples[start + i] += wave * tone.Gain * tone.Envelope.Level(t, held);
        }
    }

    /// <summary>
    /// Made for pitched tones. The generator restarts with the same seed on each call, so noise
    /// played this way would repeat.
    /// </summary>
    public void Play(Tone tone, float at, float held)
    {
        var noise = new NoiseSource(1);
        Play(tone, at, held, ref noise);
    }

    public void Mix(SoundBuffer other, float at, float gain)
    {
        int start = (int)(at * SampleRate);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
    }

    public SoundBuffer Copy() => new((float[])Samples.Clone());

    /// <summary>
    /// Moves a running value part of the way to each sample. At 700 Hz the share is about 0.18; a
    /// lower cutoff gives a smaller share and a duller sound.
    /// </summary>
    public void LowPass(float cutoff)
    {
        float a = OnePole(cutoff);
        float y = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            y += a * (Samples[i] - y);
            Samples[i] = y;
        }
    }

    public void HighPass(float cutoff)
    {
        float a = OnePole(cutoff);
        float low = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            low += a * (Samples[i] - low);
            // What the low pass would keep is taken away, leaving the highs.
            Samples[i] -= low;
        }
    }

    /// <summary>
    /// A resonant band around a centre that glides from one frequency to another over the buffer, the way a mouth
    /// shapes a voice.
    /// </summary>
    public void BandPass(float fromHz, float toHz, float q)
    {
        float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        float b0 = 0, b2 = 0, a1 = 0, a2 = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            // Coefficients are refreshed every 32 samples, about 1.5 ms, to save the costly maths.
            // The filter's memory carries over, so the glide stays smooth. The first pass sets
            // them before use.
            if (i % 32 == 0)
            {
                // The glide is even in pitch: halfway from 900 to 3200 Hz the centre is about
                // 1697, not 2050.
                float centre = fromHz * MathF.Pow(toHz / fromHz, i / (float)Samples.Length);
                float w = 2 * MathF.PI * centre / SampleRate;
                float alpha = MathF.Sin(w) / (2 * q);
                float a0 = 1 + alpha;
                b0 = alpha / a0;
                b2 = -alpha / a0;
                a1 = -2 * MathF.Cos(w) / a0;
                a2 = (1 - alpha) / a0;
            }
            float x = Samples[i];
            float y = b0 * x + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            Samples[i] = y;
        }
    }

    /// <summary>Soft saturation for grit; the louder the drive, the rougher.</summary>
    public void Drive(float amount)
    {
        // Dividing by this maps an input of 1 back to 1, while quiet samples are lifted: at 5, 0.1
        // becomes about 0.46. An amount of zero would divide zero by zero.
        float norm = MathF.Tanh(amount);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount) / norm;
    }

    /// <summary>A wobbling loudness, for rasp and tremolo.</summary>
    public void Tremolo(float rate, float depth)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            // The wobble stays within 0 to 1, so the gain moves between 1 - depth and 1.
            float wobble = 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * rate * i / SampleRate);
            Samples[i] *= 1 - depth * wobble;
        }
    }

    /// <summary>Scales the loudest sample to <paramref name="peak"/> and fades both ends so the clip starts and stops silently.</summary>
    public float[] Finished(float peak = 0.9f, float fadeSeconds = 0.005f)
    {
        float loudest = 0;
        foreach (float s in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(s));
        // A silent buffer gets a scale of zero, which avoids dividing by zero.
        float scale = loudest > 0 ? peak / loudest : 0;
        // Half the length is the limit, so the two fades cannot overlap. The default is 110
        // samples. With a fade of zero neither branch below runs, so nothing divides by it.
        int fade = Math.Min((int)(fadeSeconds * SampleRate), Samples.Length / 2);
        var output = new float[Samples.Length];
        for (int i = 0; i < output.Length; i++)
        {
            float edge = 1;
            if (i < fade)
                edge = i / (float)fade;
            else if (i >= output.Length - fade)
                edge = (output.Length - 1 - i) / (float)fade;
            output[i] = Samples[i] * scale * edge;
        }
        return output;
    }

    private static float OnePole(float cutoff) => 1 - MathF.Exp(-2 * MathF.PI * cutoff / SampleRate);
}
