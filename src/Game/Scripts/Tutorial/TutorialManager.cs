using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The tutorial's step in force, which gates taps while the tutorial is unfinished.</summary>
public class TutorialManager : Component
{
    public static TutorialManager? Instance { get; private set; }

    public TutorialSteps currentStep;

    protected override void Awake()
    {
        if (Alive(Instance))
        {
            World.Destroy(SceneObject);
            return;
        }
        Instance = this;
    }

    public void ChangeTutorial(TutorialSteps nextStep)
    {
        if (nextStep == currentStep)
            return;
        currentStep = nextStep;
    }
}
