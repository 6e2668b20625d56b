namespace Pawcel.Engine;

/// <summary>How the player left a shown ad.</summary>
public enum AdsShowCompletionState
{
    COMPLETED,
    SKIPPED,
    UNKNOWN,
}
