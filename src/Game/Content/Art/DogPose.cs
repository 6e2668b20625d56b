using System.Numerics;

namespace Pawcel.Game.Content;

internal enum DogEyes { Open, Closed, Happy, Angry }

/// <summary>
/// One frame of a dog, in units of a size-1 dog. Paws are given as x from the body centre and sole height above the
/// ground; the head as a shift from where it sits on the neck.
/// </summary>
internal sealed record DogPose
{
    public float BodyHeight { get; init; } = 0.36f;

    public float BodyShift { get; init; }

    /// <summary>Degrees the body tips nose-up.</summary>
    public float Pitch { get; init; }

    public Vector2 FrontNear { get; init; } = new(0.21f, 0);

    public Vector2 FrontFar { get; init; } = new(0.13f, 0);

    public Vector2 BackNear { get; init; } = new(-0.18f, 0);

    public Vector2 BackFar { get; init; } = new(-0.26f, 0);

    /// <summary>Lying on its belly, legs tucked in.</summary>
    public bool Lying { get; init; }

    public Vector2 HeadShift { get; init; }

    /// <summary>Degrees the head tips nose-up.</summary>
    public float HeadTilt { get; init; }

    /// <summary>Degrees between the jaws.</summary>
    public float Jaw { get; init; }

    public DogEyes Eyes { get; init; }

    public bool Tongue { get; init; }

    public bool Snarl { get; init; }

    public bool Hackles { get; init; }

    /// <summary>Degrees the tail rises from pointing straight back.</summary>
    public float TailAngle { get; init; } = 40;

    /// <summary>Degrees the ears are blown back.</summary>
    public float EarSwing { get; init; }

    /// <summary>Which of the rising sleep marks' steps to show, or -1 for none.</summary>
    public int SleepMarks { get; init; } = -1;

    /// <summary>Which step of the sniffing puffs to show, or -1 for none.</summary>
    public int SniffPuffs { get; init; } = -1;

    public bool BarkLines { get; init; }

    public bool SnapLines { get; init; }

    public bool SpeedLines { get; init; }
}
