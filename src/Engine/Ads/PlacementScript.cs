namespace Pawcel.Engine;

/// <summary>How the stand-in network answers for one placement; read when a call is made.</summary>
public sealed class PlacementScript
{
    /// <summary>Seconds from a load call to its answer.</summary>
    public float LoadDelay { get; set; } = AdsScript.HealthyDelay;

    /// <summary>Null lets loads succeed.</summary>
    public AdsLoadError? LoadError { get; set; }

    /// <summary>Null lets shows of a loaded ad succeed.</summary>
    public AdsShowError? ShowError { get; set; }

    /// <summary>How a shown ad ends when no presenter is set.</summary>
    public AdsShowCompletionState Completion { get; set; } = AdsShowCompletionState.COMPLETED;

    /// <summary>Whether the player clicks a shown ad when no presenter is set.</summary>
    public bool Clicked { get; set; }
}
