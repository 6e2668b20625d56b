namespace Pawcel.Game;

/// <summary>The tutorial's guided steps; <see cref="NONE"/> is free play between them.</summary>
public enum TutorialSteps
{
    NONE = 0,
    PET = 1,
    ADOPT = 2,
    THROW_BALL = 3,
    BEST_FRIEND = 4,
    END_TUTORIAL = 5,
}
