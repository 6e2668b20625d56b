/*
 * Drives the dog between noticing the player and biting. OnEnter starts a sequence that sets
 * canMove after its wait, and until then OnUpdate does nothing. After that each frame picks one of
 * three paths: run to the ball, change to the attack state, or step along the lane. Leaving starts
 * a second sequence that barks and records where the chase ended, which Attack uses for its run
 * back.
 */
using System.Collections;
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>After a second's wait the dog runs after the player along its lane, or after the thrown ball, and bites once the player can be bitten.</summary>
public class Chase : State
{
    private const float BallReach = 0.7f;

    public bool canMove;

    public Chase(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter() => dogController.CallCoroutine(EntryChaseState(), false);

    public override void OnUpdate()
    {
        if (!canMove)
            return;
        // The ball goes before the player: while chasingBall is set, the dog does not turn to
        // biting even if the player can be bitten.
        if (dogController.chasingBall)
        {
            RunToBall();
            return;
        }
        var player = GameManager.Instance!.player!;
        if (player.canBeAttack || ServiceLocator.Resolve<PlayerDelivery>().isDeliverying)
        {
            dogFSM.ChangeState(dogController.attackState!);
            return;
        }
        Move(player.Transform.Position);
    }

    public override void OnExit()
    {
        canMove = false;
        // The flag is used up by leaving the chase, whichever state follows, so one setting does
        // not carry over into the next chase.
        GameManager.Instance!.player!.canBeAttack = false;
        dogController.CallCoroutine(ExitChaseState(), false);
    }

    public override void OnReset()
    {
        // Must precede clearing canMove, as an entry sequence still waiting would set it again
        // after the reset.
        dogController.StopAllSequences();
        canMove = false;
        dogController.chasingBall = false;
        dogController.chasePoint = Vector3.Zero;
        dogController.backFromAttack = false;
        // Back to the template's facing, so the flag and the picture agree again.
        if (!dogController.facingRight)
            dogController.Flip();
        dogFSM.ChangeState(dogController.idleState!);
        dogController.Transform.Position = dogController.startPos;
    }

    // The ball may lie anywhere, behind the dog too, and off its lane.
    private void RunToBall()
    {
        var transform = dogController.Transform;
        var position = transform.Position;
        var ball = dogController.chasePoint;
        // Reach is tested before stepping, so the dog is petted on the update after the step that
        // brings it within 0.7.
        if (VectorMath.Distance(position, ball) <= BallReach)
        {
            dogController.PetDog();
            return;
        }
        float step = dogController.currentSpeed * Time.DeltaTime;
        transform.Position = VectorMath.MoveTowards(VectorMath.Flat(position), VectorMath.Flat(ball), step);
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
        // Only x is recorded; y stays the lane's height, which Move steers by.
        dogController.posChase.X = dogController.Transform.Position.X;
        yield return Wait.Seconds(0.5f);
    }
}
