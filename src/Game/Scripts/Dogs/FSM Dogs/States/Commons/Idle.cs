/*
 * Entry picks a pose and caches the player's transform, each update tests that transform against
 * the dog's trigger, and leaving for the chase plays a bark, an alert and a delayed roar.
 */
using System.Collections;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The dog sniffs or sleeps at its start point until the player has passed its trigger offset.</summary>
public class Idle : State
{
    private Transform? t;

    public Idle(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter()
    {
        float r = GameRandom.Range(0f, 1f);
        dogAnim.ChangeAnimationState(r > 0.5f ? dogAnim.DOG_IDLE_1 : dogAnim.DOG_IDLE_2);
        t = GameManager.Instance!.player!.Transform;
    }

    public override void OnUpdate()
    {
        if (CheckPlayerIsNear())
            dogFSM.ChangeState(dogController.chaseState!);
    }

    public override void OnExit() => dogController.CallCoroutine(ExitIdleState(), false);

    public override void OnReset()
    {
        // Stopped first, or a roar still waiting in ExitIdleState could replace the idle pose
        // picked next.
        dogController.StopAllSequences();
        // Entered directly rather than through the state machine, so no exit bark is started here.
        OnEnter();
    }

    /// <summary>
    /// Needs OnEnter to have run, since that sets t.
    /// </summary>
    public bool CheckPlayerIsNear() => DogTrigger.Passed(dogController, t!);

    private IEnumerator ExitIdleState()
    {
        SoundManager.Instance!.PlayOnceRandom(DogManager.Instance!.dogsBarks);
        dogAnim.ChangeAnimationState(dogAnim.DOG_ALERT);
        yield return Wait.Seconds(0.5f);
        dogAnim.ChangeAnimationState(dogAnim.DOG_ROAR);
    }
}
