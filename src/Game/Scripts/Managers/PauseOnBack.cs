using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// Back pauses a running level and resumes a paused one by pressing the pause or the resume button, and only where a
/// tap could reach it: what covers the button (the end of a run's panels, a tutorial card) keeps back from it too.
/// </summary>
public class PauseOnBack : Component
{
    public Button? pauseButton;
    public Button? resumeButton;
    public SceneObject? pausePanel;

    protected override bool OnBack()
    {
        var button = pausePanel!.ActiveSelf ? resumeButton! : pauseButton!;
        if (!button.ReachedByTap)
            return false;
        button.Click();
        return true;
    }
}
