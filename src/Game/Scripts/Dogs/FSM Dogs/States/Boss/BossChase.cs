using System.Collections;
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The boss roars on its first chase, then runs at the player in its lane, either way, until the player is within reach.</summary>
public class BossChase : State
{
    public bool canMove;
    public bool hasReach;
    public bool enterFirstTime;

    public BossChase(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter()
    {
        if (enterFirstTime)
        {
            dogAnim.ChangeAnimationState(dogAnim.DOG_RUNNING);
            return;
        }
        enterFirstTime = true;
        dogController.CallCoroutine(EntryChaseState(), false);
    }

    /// <summary>The reach found by one step hands over to the attack in the next.</summary>
    public override void OnUpdate()
    {
        if (!canMove)
            return;
        if (hasReach)
        {
            hasReach = false;
            dogFSM.ChangeState(dogController.attackState!);
            return;
        }
        Move();
    }

    public override void OnExit()
    {
    }

    /// <summary>Back to idle at the start point; the next chase roars again.</summary>
    public override void OnReset()
    {
        dogController.StopAllSequences();
        enterFirstTime = false;
        canMove = false;
        hasReach = false;
        dogFSM.ChangeState(dogController.idleState!);
        dogController.Transform.Position = dogController.startPos;
    }

    /// <summary>Reach is tested from where the boss stood before this step.</summary>
    public void Move()
    {
        var player = GameManager.Instance!.player!.Transform.Position;
        var transform = dogController.Transform;
        var before = transform.Position;
        var goal = new Vector3(player.X, dogController.posChase.Y, 0);
        transform.Position = VectorMath.MoveTowards(VectorMath.Flat(before), goal, dogController.normalSpeed * Time.DeltaTime);
        if (VectorMath.Distance(before, player) <= dogController.distToAttack)
            hasReach = true;
    }

    public IEnumerator EntryChaseState()
    {
        dogAnim.ChangeAnimationState(dogAnim.DOG_ROAR);
        yield return Wait.Seconds(2f);
        dogAnim.ChangeAnimationState(dogAnim.DOG_RUNNING);
        canMove = true;
    }
}
