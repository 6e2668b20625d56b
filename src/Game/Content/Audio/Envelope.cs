namespace Pawcel.Game.Content;

/// <summary>Attack, decay to a sustain level while the note is held, then release, all in seconds.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound that dies away by itself.</summary>
    public static Envelope Pluck(float decay) => new(0.004f, decay, 0, 0.01f);

    public static Envelope Held(float attack, float release) => new(attack, 0, 1, release);

    /// <summary>The level at a time into a note held for <paramref name="held"/> seconds, released after.</summary>
    public float Level(float time, float held)
    {
        if (time <= held)
            return Shape(time);
        if (Release <= 0)
            return 0;
        return MathF.Max(0, Shape(held) * (1 - (time - held) / Release));
    }

    private float Shape(float time)
    {
        if (time < Attack)
            return time / Attack;
        if (time < Attack + Decay)
            return 1 - (1 - Sustain) * (time - Attack) / Decay;
        return Sustain;
    }
}
