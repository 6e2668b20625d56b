namespace Pawcel.Game;

/// <summary>Heights of the street in world units: where the pavement starts, where the courier walks, and the dogs' lanes.</summary>
public static class StreetLine
{
    /// <summary>The back edge of the pavement, where houses, doorsteps and props stand.</summary>
    public const float PavementTop = -1.0f;

    /// <summary>How far ahead of a stop its customer's doorstep lies, so the courier stops just short of it and hands over facing it.</summary>
    public const float DoorstepAhead = 0.8f;

    /// <summary>The courier's feet, mid pavement.</summary>
    public const float PlayerY = -1.45f;

    /// <summary>Dog lanes, back to front: three on the pavement, one on the kerb, one on the road's edge.</summary>
    public static IReadOnlyList<float> Lanes { get; } = [-1.15f, -1.35f, -1.6f, -1.85f, -2.15f];
}
