/*
 * Drives TutorialManager through ChangeTutorial in a fixture level and checks which panels,
 * shades, buttons and pause flag follow. Two of the tests look at the effect of a change at once,
 * or at a second manager. The others step frames to check the waits, which start when a frame
 * first sees free play and run on whatever step is set meanwhile. The end of the closing step
 * returns to free play, switches the buttons on and saves the tutorial as finished.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;
using static Pawcel.Game.TutorialSteps;

namespace Pawcel.Game.Tests.Tutorial;

/// <summary>The step machine in the fixture level, whose stand-in panels and shades show only what the handlers do.</summary>
public class TutorialManagerTests
{
    [Fact]
    public void The_step_already_in_force_runs_no_handler_and_a_value_outside_the_steps_is_kept_and_clears_everything()
    {
        using var run = GameRun.AtLevel(tutorialFinished: false, scene: LevelFixture.Tutorial);
        var tutorial = TutorialManager.Instance!;
        var game = GameManager.Instance!;

        // Free play: a move to free play touches nothing that was shown or paused.
        Shown(run, TutorialFixture.Panel(2)).SetActive(true);
        Shown(run, TutorialFixture.BlackScreenUI).SetActive(true);
        game.isPause = true;
        // NONE is already the current step, so the panel, shade and pause set by hand must stay as
        // they are.
        tutorial.ChangeTutorial(NONE);
        Assert.True(IsShown(run, TutorialFixture.Panel(2)) && IsShown(run, TutorialFixture.BlackScreenUI) && game.isPause);

        tutorial.ChangeTutorial(PET);
        Assert.True(IsShown(run, TutorialFixture.Panel(0)) && IsShown(run, TutorialFixture.BlackScreenGame) && game.isPause);
        // Undoes by hand what entering PET did. If the second change to PET ran the handler again,
        // the panel and the pause would come back.
        Shown(run, TutorialFixture.Panel(0)).SetActive(false);
        game.isPause = false;
        tutorial.ChangeTutorial(PET);
        Assert.False(IsShown(run, TutorialFixture.Panel(0)) || game.isPause);

        // No step has the value 9. It is still stored as the current step, and everything shown is
        // hidden and the pause lifted.
        tutorial.ChangeTutorial((TutorialSteps)9);
        Assert.Equal((TutorialSteps)9, tutorial.currentStep);
        for (int i = 0; i < 5; i++)
            Assert.False(IsShown(run, TutorialFixture.Panel(i)));
        Assert.False(IsShown(run, TutorialFixture.BlackScreenUI) || IsShown(run, TutorialFixture.BlackScreenGame) || game.isPause);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_second_manager_destroys_its_own_object_and_the_first_stays_in_charge()
    {
        using var run = GameRun.AtLevel(tutorialFinished: false, scene: LevelFixture.Tutorial);
        var first = TutorialManager.Instance!;

        var second = TutorialFixture.Add();
        // The second manager's object is checked after one frame; Instance must still be the
        // first.
        run.Host.Step();

        Assert.False(EngineObject.Alive(second.SceneObject));
        Assert.Same(first, TutorialManager.Instance);
        first.ChangeTutorial(PET);
        Assert.True(IsShown(run, TutorialFixture.Panel(0)));
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_wait_counts_from_the_first_frame_of_free_play_and_a_step_change_meanwhile_neither_cancels_nor_shortens_it()
    {
        using var run = GameRun.AtLevel(tutorialFinished: false, scene: LevelFixture.Tutorial);
        var tutorial = TutorialManager.Instance!;
        tutorial.timeToStartThrowTutorial = 1;
        tutorial.ChangeTutorial(ADOPT);
        run.Host.Step(10);

        // Free play set between two frames: the first frame to see it starts the one-second wait.
        tutorial.ChangeTutorial(NONE);
        // The first of these frames starts the one-second wait. After 30 + 30 frames PET is still
        // in force, and the 61st frame ends the wait and moves to THROW_BALL.
        run.Host.Step(30);
        // Set in the middle of the wait: PET holds for the time being but is replaced when the
        // wait runs out.
        tutorial.ChangeTutorial(PET);
        run.Host.Step(30);
        Assert.Equal(PET, tutorial.currentStep);
        run.Host.Step();
        Assert.Equal(THROW_BALL, tutorial.currentStep);
        Assert.True(IsShown(run, TutorialFixture.Panel(2)));
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void The_closing_step_switches_both_buttons_off_when_its_time_comes_though_it_came_early_and_the_end_saves_the_tutorial()
    {
        using var run = GameRun.AtLevel(tutorialFinished: false, scene: LevelFixture.Tutorial);
        var tutorial = TutorialManager.Instance!;
        var buttons = new[] { tutorial.btnThrowBall!, tutorial.btnBestFriend! };
        tutorial.ChangeTutorial(BEST_FRIEND);
        tutorial.ChangeTutorial(NONE);
        // This frame sees the free play that followed BEST_FRIEND and so starts the 3-second wait;
        // without it the change to END_TUTORIAL would come too early.
        run.Host.Step();
        run.Host.RunSeconds(1);
        tutorial.ChangeTutorial(END_TUTORIAL);
        // Switched on by hand after the step was entered, so finding them off later shows that the
        // end of the earlier wait did it.
        foreach (var button in buttons)
            button.Interactable = true;

        // The best friend's 3 seconds are over; the closing step's own, from a second later, not yet.
        run.Host.RunSeconds(2.5f);
        Assert.Equal(END_TUTORIAL, tutorial.currentStep);
        Assert.All(buttons, button => Assert.False(button.Interactable));
        Assert.False(DataManager.LoadData<bool>("Tutorial"));

        // About 4.5 seconds have now passed since the first wait began. The closing step was
        // entered at about 1 second and its own 3 seconds end at about 4, so it is over.
        run.Host.RunSeconds(1);
        Assert.Equal(NONE, tutorial.currentStep);
        Assert.All(buttons, button => Assert.True(button.Interactable));
        // Both the saved key and the running game's flag must change, since the save was still
        // false a second earlier.
        Assert.True(DataManager.LoadData<bool>("Tutorial"));
        Assert.True(GameManager.Instance!.hasFinishTutorial);
        Assert.Empty(run.Errors());
    }

    /// <summary>
    /// Returns the object itself so that a test can switch it by hand, whereas IsShown reads its
    /// own active flag.
    /// </summary>
    private static SceneObject Shown(GameRun run, string name) => run.Host.Find(name)!;

    private static bool IsShown(GameRun run, string name) => run.Host.Find(name)!.ActiveSelf;
}
