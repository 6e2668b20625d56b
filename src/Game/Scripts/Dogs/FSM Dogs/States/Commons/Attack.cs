/*
 * Runs the bite as a state of the dog's machine. OnEnter draws the two time limits, then OnUpdate
 * moves attackState from waiting to preparing to attacking by summing frame times. From the bite
 * on, two sequences take over: AttackAnimation deals the damage and hands over to
 * ExitAttackAnimation, which runs the dog back and changes to the chase state. The states share
 * their data through dogController, and the run back relies on posChase, whose x Chase records as
 * it ends.
 */
using System.Collections;
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The dog's bite: it barks standing, runs to the player's bite point and growls there, bites once and runs back
/// to its lane. It gives up as soon as the player can no longer be bitten and is not delivering.
/// </summary>
public class Attack : State
{
    // Squared distance under which the dog counts as back on its lane point.
    private const float BackOnLane = 1e-10f;

    /// <summary>
    /// True from leaving the state until the next entry, so a late OnUpdate does nothing.
    /// </summary>
    public bool exitFromAttack;
    public bool isAttacking;
    public AttackState attackState;
    public float timeToWaiting = 3.0f;
    public float counterTimeToWaiting;
    public float timeToPrepare = 4.0f;
    public float counterTimeToPrepare;

    public Attack(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter()
    {
        exitFromAttack = false;
        attackState = AttackState.WAITING;
        dogController.chasePoint = PlayerPosition();
        // Both limits are drawn afresh on each entry and replace the field defaults: 4 to 5
        // seconds of waiting, 5 to 6 of growling. A draw of 1.4 here gives 4.4.
        timeToWaiting = GameRandom.Range(1f, 2f) + 3f;
        timeToPrepare = GameRandom.Range(1f, 2f) + 4f;
    }

    public override void OnUpdate()
    {
        if (exitFromAttack)
            return;
        var player = GameManager.Instance!.player!;
        // Tested each frame before the phases, so it can end any of them. Chase clears canBeAttack
        // as it exits, so the flag must be set again, or a delivery be under way, for the dog to
        // stay here.
        if (!player.canBeAttack && !ServiceLocator.Resolve<PlayerDelivery>().isDeliverying)
        {
            dogController.chasePoint = player.Transform.Position;
            dogFSM.ChangeState(dogController.chaseState!);
            return;
        }
        switch (attackState)
        {
            case AttackState.WAITING:
                WaitToAttack();
                break;
            case AttackState.PREPARE:
                PrepareToAttack(player);
                break;
            case AttackState.ATTACK:
                AttackPlayer();
                break;
            default:
                Log.Error("Estado não reconhecido");
                break;
        }
    }

    public override void OnExit()
    {
        counterTimeToPrepare = 0;
        counterTimeToWaiting = 0;
        attackState = AttackState.WAITING;
        exitFromAttack = true;
        isAttacking = false;
        dogController.backFromAttack = false;
        dogController.chasePoint = PlayerPosition();
    }

    public override void OnReset()
    {
        // Stopping comes first: a bite or run back left alive could still change the state after
        // the reset, and stopping later could also end sequences that the change to idle starts.
        dogController.StopAllSequences();
        ResetValues();
        dogFSM.ChangeState(dogController.idleState!);
        dogController.Transform.Position = dogController.startPos;
    }

    public void ResetValues()
    {
        dogController.backFromAttack = false;
        dogController.chasePoint = PlayerPosition();
        counterTimeToPrepare = 0;
        counterTimeToWaiting = 0;
        attackState = AttackState.WAITING;
        isAttacking = false;
    }

    private void WaitToAttack()
    {
        // The frame that finds the counter above the limit only switches phase; growling or
        // running begins on the next update.
        if (counterTimeToWaiting <= timeToWaiting)
        {
            dogAnim.ChangeAnimationState(dogAnim.DOG_ROAR);
            counterTimeToWaiting += Time.DeltaTime;
            return;
        }
        attackState = AttackState.PREPARE;
        counterTimeToWaiting = 0;
    }

    // The growling counter runs only within reach, and keeps its value while the dog runs after the bite point again.
    private void PrepareToAttack(PlayerController player)
    {
        var transform = dogController.Transform;
        var bitePoint = player.pivotAtk!.Position;
        // Reach is measured again each frame, so a player who moves off sends the dog running once
        // more, even with the growl partly counted.
        if (VectorMath.Distance(transform.Position, bitePoint) > dogController.distToAttack)
        {
            transform.Position = StepToward(transform.Position, bitePoint);
            dogAnim.ChangeAnimationState(dogAnim.DOG_RUNNING);
            return;
        }
        if (counterTimeToPrepare <= timeToPrepare)
        {
            dogAnim.ChangeAnimationState(dogAnim.DOG_ALERT);
            counterTimeToPrepare += Time.DeltaTime;
            return;
        }
        attackState = AttackState.ATTACK;
        counterTimeToPrepare = 0;
    }

    // One bite per stay in the state.
    private void AttackPlayer()
    {
        if (isAttacking)
            return;
        // Stays set through the bite and the run back, since only OnExit and ResetValues clear it;
        // otherwise each frame would start another bite.
        isAttacking = true;
        dogController.CallCoroutine(AttackAnimation(), false);
    }

    private IEnumerator AttackAnimation()
    {
        // A bite cut short (petting, the ball, a reset, hiding the dog) must not leave the dog standing still.
        try
        {
            // Steps here and in Chase are scaled by currentSpeed, so zero holds the dog in place
            // for the second the bite lasts.
            dogController.currentSpeed = 0;
            dogAnim.ChangeAnimationState(dogAnim.DOG_ATTACK);
            yield return Wait.Seconds(0.5f);
            GameManager.Instance!.player!.TakeDamage(1);
            yield return Wait.Seconds(0.5f);
        }
        finally
        {
            dogController.currentSpeed = dogController.normalSpeed;
        }
        // Placed after the finally block, so it is reached only when the bite runs to its end; one
        // cut short restores the speed but starts no run back.
        dogController.CallCoroutine(ExitAttackAnimation(), false);
    }

    private IEnumerator ExitAttackAnimation()
    {
        dogAnim.ChangeAnimationState(dogAnim.DOG_RUNNING);
        dogController.backFromAttack = true;
        var lane = dogController.posChase;
        dogController.chasePoint = new Vector3(lane.X, lane.Y, 0);
        var transform = dogController.Transform;
        while (true)
        {
            var position = transform.Position;
            var lanePoint = dogController.posChase;
            // The limit is squared, so 1e-10 means within 0.00001 units of the lane point. The z
            // is left out of the test.
            if (Vector2.DistanceSquared(new Vector2(position.X, position.Y), lanePoint) < BackOnLane)
            {
                dogController.backFromAttack = false;
                dogFSM.ChangeState(dogController.chaseState!);
                yield return null;
                yield break;
            }
            transform.Position = StepToward(position, new Vector3(lanePoint, 0));
            yield return Wait.Seconds(0.01f);
        }
    }

    private Vector3 StepToward(Vector3 from, Vector3 to) =>
        VectorMath.MoveTowards(VectorMath.Flat(from), VectorMath.Flat(to), dogController.currentSpeed * Time.DeltaTime);

    private static Vector3 PlayerPosition() => GameManager.Instance!.player!.Transform.Position;
}
