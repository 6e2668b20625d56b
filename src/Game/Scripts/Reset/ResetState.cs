namespace Pawcel.Game;

/// <summary>The stage of the reset chain to start from; each stage runs the ones after it.</summary>
public enum ResetState
{
    PlayerReset = 0,
    DogReset = 1,
    LogicReset = 2,
}
