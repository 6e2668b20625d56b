namespace Pawcel.Engine;

/// <summary>What a sequence yields to wait: <c>yield return Wait.Seconds(t)</c>; <c>yield return null</c> waits one frame.</summary>
public sealed class Wait
{
    private Wait(float seconds) => Duration = seconds;

    public float Duration { get; }

    /// <summary>Resumes on the first frame whose accumulated frame time reaches <paramref name="seconds"/>; zero or less means the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
