using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// Back pauses a running level and resumes a paused one, through the pause and resume buttons, so it does just what a
/// tap on them does. Over the end of a run it does nothing: the end panels' own buttons go on from there.
/// </summary>
public class PauseOnBack : Component
{
    public Button? pauseButton;
    public Button? resumeButton;
    public SceneObject? pausePanel;
    public SceneObject? panelGameOver;

    protected override bool OnBack()
    {
        if (panelGameOver!.ActiveSelf)
            return false;
        (pausePanel!.ActiveSelf ? resumeButton! : pauseButton!).Click();
        return true;
    }
}
