namespace Pawcel.Engine;

/// <summary>Frame time of the current frame, frames so far, and the frame rate the game asks of the host.</summary>
public static class Time
{
    public static float DeltaTime { get; internal set; }

    public static int FrameCount { get; internal set; }

    /// <summary>Seconds of frame time since the run began.</summary>
    public static double Elapsed { get; internal set; }

    /// <summary>Frames a second the host should cap at; -1 leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    internal static void Reset()
    {
        DeltaTime = 0;
        FrameCount = 0;
        Elapsed = 0;
        TargetFrameRate = -1;
    }
}
