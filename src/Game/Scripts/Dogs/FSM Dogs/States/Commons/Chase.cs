using System.Collections;
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>After a second's wait the dog runs after the player along its lane.</summary>
public class Chase : State
{
    public bool canMove;

    public Chase(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter() => dogController.CallCoroutine(EntryChaseState(), false);

    public override void OnUpdate()
    {
        if (!canMove)
            return;
        Move(GameManager.Instance!.player!.Transform.Position);
    }

    public override void OnExit()
    {
        canMove = false;
        GameManager.Instance!.player!.canBeAttack = false;
        dogController.CallCoroutine(ExitChaseState(), false);
    }

    public override void OnReset()
    {
        dogController.StopAllSequences();
        canMove = false;
        dogController.chasingBall = false;
        dogController.chasePoint = Vector3.Zero;
        dogController.backFromAttack = false;
        dogFSM.ChangeState(dogController.idleState!);
        dogController.Transform.Position = dogController.startPos;
    }

    private void Move(Vector3 target)
    {
        var transform = dogController.Transform;
        float step = dogController.currentSpeed * Time.DeltaTime;
        transform.Position = DogLane.Step(transform.Position, target, dogController.posChase.Y, step);
    }

    private IEnumerator EntryChaseState()
    {
        yield return Wait.Seconds(1f);
        dogAnim.ChangeAnimationState(dogAnim.DOG_RUNNING);
        canMove = true;
    }

    private IEnumerator ExitChaseState()
    {
        SoundManager.Instance!.PlayOnceRandom(DogManager.Instance!.dogsBarks);
        dogAnim.ChangeAnimationState(dogAnim.DOG_ROAR);
        dogController.posChase.X = dogController.Transform.Position.X;
        yield return Wait.Seconds(0.5f);
    }
}
