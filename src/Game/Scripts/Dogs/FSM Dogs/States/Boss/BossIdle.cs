using System.Collections;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The boss waits at its start point; once the player passes its trigger it plays the intro, which runs on through a pause.</summary>
public class BossIdle : State
{
    public bool hasPlayerBeenDetect;
    public bool exitFirstTime;
    private Transform? t;

    public BossIdle(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter()
    {
        float r = GameRandom.Range(0f, 1f);
        dogAnim.ChangeAnimationState(r > 0.5f ? dogAnim.DOG_IDLE_1 : dogAnim.DOG_IDLE_2);
        exitFirstTime = false;
        t = GameManager.Instance!.player!.Transform;
    }

    public override void OnUpdate()
    {
        hasPlayerBeenDetect = CheckPlayerIsNear();
        if (!hasPlayerBeenDetect || exitFirstTime)
            return;
        exitFirstTime = true;
        dogController.CallCoroutine(BossIntro(), false);
    }

    public override void OnExit() => dogController.CallCoroutine(ExitIdleState(), false);

    /// <summary>The boss is always at its start point while idle, so only the entry runs again.</summary>
    public override void OnReset()
    {
        dogController.StopAllSequences();
        hasPlayerBeenDetect = false;
        OnEnter();
    }

    public bool CheckPlayerIsNear() => DogTrigger.Passed(dogController, t!);

    /// <summary>The player stops in fright, the boss music starts, and the player runs on in fear before the chase.</summary>
    public IEnumerator BossIntro()
    {
        var player = GameManager.Instance!.player!;
        var movement = player.playerMovement!;
        movement.chasingBoss = true;
        movement.isMoving = false;
        SoundManager.Instance!.ChangeBossMusic();
        dogAnim.ChangeAnimationState(dogAnim.DOG_ALERT);
        yield return Wait.Seconds(0.1f);
        var playerAnim = player.playerAnim!;
        playerAnim.ChangeAnimationState(playerAnim.PLAYER_FEAR);
        yield return Wait.Seconds(1f);
        movement.isMoving = true;
        playerAnim.ChangeAnimationState(playerAnim.PLAYER_RUNFEAR);
        yield return Wait.Seconds(0.5f);
        dogFSM.ChangeState(dogController.chaseState!);
    }

    public IEnumerator ExitIdleState()
    {
        dogAnim.ChangeAnimationState(dogAnim.DOG_ALERT);
        yield return Wait.Seconds(0.5f);
    }
}
