using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The tutorial's manager while the tutorial is unfinished. A level entered before the tutorial is finished has no
/// live manager: it then plays as after the tutorial.
/// </summary>
public static class TutorialGate
{
    public static TutorialManager? Unfinished()
    {
        var tutorial = TutorialManager.Instance;
        return !GameManager.Instance!.hasFinishTutorial && EngineObject.Alive(tutorial) ? tutorial : null;
    }

    /// <summary>Moves the tutorial on when it stands at <paramref name="from"/>.</summary>
    public static void MoveOn(TutorialSteps from, TutorialSteps to)
    {
        var tutorial = Unfinished();
        if (tutorial is not null && tutorial.currentStep == from)
            tutorial.ChangeTutorial(to);
    }
}
