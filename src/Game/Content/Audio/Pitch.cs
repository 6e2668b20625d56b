namespace Pawcel.Game.Content;

/// <summary>A frequency contour in Hz: from the start up (or down) to a peak, then on to the end, gliding evenly in pitch.</summary>
internal readonly record struct Pitch(float Start, float Peak, float End, float PeakAt)
{
    public static Pitch Steady(float hz) => new(hz, hz, hz, 0);

    public static Pitch Sweep(float from, float to) => new(from, from, to, 0);

    public static float Midi(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>The frequency at a point of the note, 0..1.</summary>
    public float At(float progress)
    {
        if (Start == End && Peak == Start)
            return Start;
        if (progress < PeakAt)
            return Glide(Start, Peak, progress / PeakAt);
        return Glide(Peak, End, PeakAt >= 1 ? 1 : (progress - PeakAt) / (1 - PeakAt));
    }

    private static float Glide(float from, float to, float t) => from * MathF.Pow(to / from, Math.Clamp(t, 0, 1));
}
