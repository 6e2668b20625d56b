using System.Collections;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The delivery at each checkpoint: the bar fills, then the pay, and the route moves on.</summary>
public class PlayerDelivery : Component, IResettable
{
    // Shorter than a frame, so each pass of the fill takes one frame.
    private static readonly Wait FillStep = Wait.Seconds(0.01f);
    private static readonly Wait DeliveringPose = Wait.Seconds(0.5f);

    private PlayerAnimation? playerAnim;
    public float deliverySpeed;
    public bool isDeliverying;
    public int deliveryValue;
    public ProgressBar? deliveryBar;

    protected override void Awake() => playerAnim = GetComponentInChildren<PlayerAnimation>();

    protected override void Start()
    {
        ServiceLocator.Register(this);
        ServiceLocator.Resolve<ResetManager>().OnPlayerReset += OnReset;
        ServiceLocator.Resolve<LoseCondition>().OnGameOver += OnGameOver;
        deliveryBar!.SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        ServiceLocator.Resolve<ResetManager>().OnPlayerReset -= OnReset;
        ServiceLocator.Resolve<LoseCondition>().OnGameOver -= OnGameOver;
    }

    /// <summary>Starts the delivery at the current checkpoint; a second call while one runs would pay twice, so it is refused.</summary>
    public void CallDelivery()
    {
        if (ServiceLocator.Resolve<Checkpoints>().hasFinishDeliveries || isDeliverying)
            return;
        StartSequence(Delivery());
    }

    public void StartDelivery()
    {
        playerAnim!.ChangeAnimationState(playerAnim.PLAYER_IDLE);
        deliveryBar!.SceneObject.SetActive(true);
        isDeliverying = true;
        var checkpoints = ServiceLocator.Resolve<Checkpoints>();
        checkpoints.CallSpawn();
        if (checkpoints.currentCheckpoint == 1)
            checkpoints.spawnDeliveries[1].SceneObject.SetActive(true);
    }

    /// <summary>Pays double and a star when the clock is still before this checkpoint's deadline, then moves the route on.</summary>
    public void FinishDelivery()
    {
        deliveryBar!.SceneObject.SetActive(false);
        playerAnim!.ChangeAnimationState(playerAnim.PLAYER_RUN);
        isDeliverying = false;
        var checkpoints = ServiceLocator.Resolve<Checkpoints>();
        var economic = ServiceLocator.Resolve<EconomicManager>();
        if (ServiceLocator.Resolve<TimeDelivery>().CompleteBeforeDelivery(checkpoints.currentCheckpoint))
        {
            economic.AddMoney(2 * deliveryValue);
            economic.AddStar(1);
        }
        else
        {
            economic.AddMoney(deliveryValue);
        }
        checkpoints.SetNextCheckpoint();
        ServiceLocator.Resolve<PlayerMovement>().isMoving = true;
    }

    /// <summary>Drops a running delivery where it stands: the bar stays as it was and nothing is paid.</summary>
    public void OnGameOver() => StopAllSequences();

    public virtual void OnReset()
    {
        StopAllSequences();
        deliveryBar!.SceneObject.SetActive(false);
        isDeliverying = false;
    }

    private IEnumerator Delivery()
    {
        StartDelivery();
        float barSize = 0;
        do
        {
            deliveryBar!.Value = barSize / 100;
            if (TutorialHoldsDelivery())
                barSize = 0;
            barSize += 100 / deliverySpeed * Time.DeltaTime;
            yield return FillStep;
        }
        while (barSize < 100);
        playerAnim!.ChangeAnimationState(playerAnim.PLAYER_DELIVERY);
        yield return DeliveringPose;
        FinishDelivery();
    }

    private static bool TutorialHoldsDelivery()
    {
        var step = TutorialGate.Unfinished()?.currentStep;
        return step == TutorialSteps.BEST_FRIEND || step == TutorialSteps.NONE;
    }
}
