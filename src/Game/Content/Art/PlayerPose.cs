using System.Numerics;

namespace Pawcel.Game.Content;

internal enum PlayerEyes { Open, Blink, Wide, Squeezed }

internal enum PlayerMouth { Smile, Grin, Wavy, Scream, Ouch }

internal enum ParcelHold { Carried, Offered, Clutched, Dropped, Jolted }

/// <summary>
/// One frame of the delivery person. Feet are given from the hips (x) and as sole height above the ground (y); hands
/// from the shoulder, or from the parcel when the parcel is held.
/// </summary>
internal sealed record PlayerPose
{
    /// <summary>Degrees the upper body tips forward; negative leans back.</summary>
    public float Lean { get; init; }

    public Vector2 HipShift { get; init; }

    public Vector2 HeadShift { get; init; }

    public Vector2 NearFoot { get; init; } = new(0.03f, 0);

    public Vector2 FarFoot { get; init; } = new(-0.03f, 0);

    public Vector2? NearHand { get; init; }

    public Vector2? FarHand { get; init; }

    public ParcelHold Parcel { get; init; }

    public PlayerEyes Eyes { get; init; }

    public PlayerMouth Mouth { get; init; }

    public bool BrowsUp { get; init; }

    public int SweatDrops { get; init; }

    public bool Trembling { get; init; }

    public bool Impact { get; init; }

    public float CapLift { get; init; }
}
