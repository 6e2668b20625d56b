using System.Collections;
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>
/// The tutorial's five guided steps: pet a dog, adopt it, throw the ball, call the best friend, and a closing word.
/// Each step shows its panel, most of them a black screen and the pause too; between steps the player plays freely
/// for a set time. The last step saves "Tutorial" as finished.
/// </summary>
public class TutorialManager : Component
{
    // The closing panel comes this long after the best friend is called, and stays this long.
    private const float ClosingSeconds = 3;

    public static TutorialManager? Instance { get; private set; }

    public TutorialSteps currentStep;
    public SceneObject? blackScreenUI;
    public SceneObject? blackScreenGame;
    public SceneObject[] tutorialPanels = Array.Empty<SceneObject>();
    public float timeToStartTutorial;
    public float timeToStartThrowTutorial;
    public float timeToStartBestFriendTutorial;
    public Button? btnThrowBall;
    public Button? btnBestFriend;

    /// <summary>Runs inside the finish's save, so what it saves joins the same write.</summary>
    public GameEvent OnFinishTutorial { get; private set; } = new();

    protected override void Awake()
    {
        if (Alive(Instance))
        {
            World.Destroy(SceneObject);
            return;
        }
        Instance = this;
    }

    // A scene opened once the tutorial is finished plays as a plain level: no panel, no pause, both buttons on.
    protected override void Start()
    {
        if (GameManager.Instance!.hasFinishTutorial)
            return;
        SetButtons(false, false);
        StartSequence(CounterToStartTutorial());
    }

    /// <summary>Moves to <paramref name="nextStep"/> and runs its handler; the step in force already does nothing.</summary>
    public void ChangeTutorial(TutorialSteps nextStep)
    {
        if (nextStep == currentStep)
            return;
        currentStep = nextStep;
        switch (nextStep)
        {
            case TutorialSteps.PET:
                HandlePetStep();
                break;
            case TutorialSteps.ADOPT:
                HandleAdoptStep();
                break;
            case TutorialSteps.THROW_BALL:
                HandleThrowStep();
                break;
            case TutorialSteps.BEST_FRIEND:
                HandleBestFriendStep();
                break;
            case TutorialSteps.END_TUTORIAL:
                HandleEndStep();
                break;
            default:
                HandleNone();
                break;
        }
    }

    private void HandlePetStep()
    {
        blackScreenGame!.SetActive(true);
        tutorialPanels[0].SetActive(true);
        GameManager.Instance!.isPause = true;
    }

    // The pet step's black screen and pause stay.
    private void HandleAdoptStep()
    {
        tutorialPanels[0].SetActive(false);
        tutorialPanels[1].SetActive(true);
        StartSequence(CounterToStartThrowTutorial());
    }

    private void HandleThrowStep() => ShowPowerUpStep(btnThrowBall!, 1, 2, CounterToStartBestFriendTutorial());

    private void HandleBestFriendStep() => ShowPowerUpStep(btnBestFriend!, 2, 3, CounterToEndTutorial());

    // Only the step's own button is on, and its press is accepted whatever came before (a reset that restarted the
    // recharge, the stock spent): the game stands paused under the panel until it is pressed.
    private void ShowPowerUpStep(Button button, int panelBefore, int panel, IEnumerator next)
    {
        SetButtons(button == btnThrowBall, button == btnBestFriend);
        button.GetComponent<RechargePowerUp>()?.MakeUsable();
        blackScreenUI!.SetActive(true);
        tutorialPanels[panelBefore].SetActive(false);
        tutorialPanels[panel].SetActive(true);
        GameManager.Instance!.isPause = true;
        StartSequence(next);
    }

    private void HandleEndStep()
    {
        SetButtons(false, false);
        tutorialPanels[3].SetActive(false);
        tutorialPanels[4].SetActive(true);
        StartSequence(CounterFinishTutorial());
    }

    private void HandleNone()
    {
        for (int i = 0; i < tutorialPanels.Length; i++)
            tutorialPanels[i].SetActive(false);
        blackScreenUI!.SetActive(false);
        blackScreenGame!.SetActive(false);
        GameManager.Instance!.isPause = false;
    }

    private void SetButtons(bool throwBall, bool bestFriend)
    {
        btnThrowBall!.Interactable = throwBall;
        btnBestFriend!.Interactable = bestFriend;
    }

    private IEnumerator CounterToStartTutorial()
    {
        yield return Wait.Seconds(timeToStartTutorial);
        while (PlayStandsStill())
            yield return null;
        ChangeTutorial(TutorialSteps.PET);
    }

    private IEnumerator CounterToStartThrowTutorial() => AfterFreePlay(timeToStartThrowTutorial, TutorialSteps.THROW_BALL);

    private IEnumerator CounterToStartBestFriendTutorial() => AfterFreePlay(timeToStartBestFriendTutorial, TutorialSteps.BEST_FRIEND);

    private IEnumerator CounterToEndTutorial()
    {
        var closing = AfterFreePlay(ClosingSeconds, TutorialSteps.END_TUTORIAL);
        while (closing.MoveNext())
            yield return closing.Current;
        SetButtons(false, false);
    }

    // The wait counts from the first frame of free play; a step change meanwhile neither cancels nor shortens it.
    private IEnumerator AfterFreePlay(float seconds, TutorialSteps nextStep)
    {
        while (currentStep != TutorialSteps.NONE)
            yield return null;
        yield return Wait.Seconds(seconds);
        while (PlayStandsStill())
            yield return null;
        ChangeTutorial(nextStep);
    }

    // A card due in free play waits while the game stands still (the player's pause, a loss, the best friend's slide):
    // its shade would cover the panel that is up, and that panel is the only way on.
    private bool PlayStandsStill() => currentStep == TutorialSteps.NONE && !GameManager.Instance!.GameRunning();

    private IEnumerator CounterFinishTutorial()
    {
        yield return Wait.Seconds(ClosingSeconds);
        ChangeTutorial(TutorialSteps.NONE);
        SetButtons(true, true);
        // The flag and what the finish pays are one write, so a kill cannot keep the one and lose the other.
        using (DataManager.Batch())
        {
            DataManager.SaveData("Tutorial", true);
            GameManager.Instance!.hasFinishTutorial = true;
            OnFinishTutorial.Invoke();
        }
        btnThrowBall!.GetComponent<RechargePowerUp>()?.ShowAvailability();
        btnBestFriend!.GetComponent<RechargePowerUp>()?.ShowAvailability();
    }
}
