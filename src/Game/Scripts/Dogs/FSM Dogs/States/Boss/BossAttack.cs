using System.Collections;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The boss follows the player forward in its lane and bites every <see cref="DogController.timeToAttack"/> seconds of
/// running game, wherever the player then is; each bite ends with a return to the chase.
/// </summary>
public class BossAttack : State
{
    /// <summary>The state is active; not the boss's own flag of the same name, which marks a bite as due.</summary>
    public bool canAttack;

    public BossAttack(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter() => canAttack = true;

    public override void OnUpdate()
    {
        if (!canAttack)
            return;
        Move();
        if (dogController.canAttack)
            AttackPlayer();
        else
            CanAttack();
    }

    /// <summary>A bite that was due stays due for the next attack.</summary>
    public override void OnExit()
    {
        canAttack = false;
        dogController.countToAttack = 0;
    }

    /// <summary>Back to idle at the start point; a bite under way ends, and the next chase runs without its roar.</summary>
    public override void OnReset()
    {
        dogController.StopAllSequences();
        canAttack = false;
        dogFSM.ChangeState(dogController.idleState!);
        dogController.Transform.Position = dogController.startPos;
    }

    public void Move()
    {
        var transform = dogController.Transform;
        var player = GameManager.Instance!.player!.Transform.Position;
        transform.Position = DogLane.Step(transform.Position, player, dogController.posChase.Y, dogController.currentSpeed * Time.DeltaTime);
    }

    public void CanAttack()
    {
        dogController.countToAttack += Time.DeltaTime;
        if (dogController.countToAttack < dogController.timeToAttack)
            return;
        dogController.countToAttack = 0;
        dogController.canAttack = true;
    }

    public void AttackPlayer()
    {
        dogController.canAttack = false;
        dogController.CallCoroutine(AttackAnimation(), false);
    }

    /// <summary>The bite tests no distance, and the steps of the state go on while it runs.</summary>
    public IEnumerator AttackAnimation()
    {
        dogAnim.ChangeAnimationState(dogAnim.DOG_RUNNING_ATTACK);
        yield return Wait.Seconds(0.5f);
        GameManager.Instance!.player!.TakeDamage(1);
        yield return Wait.Seconds(0.5f);
        dogFSM.ChangeState(dogController.chaseState!);
    }
}
