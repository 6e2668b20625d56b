/*
 * Follows a dog's attack from its entry through waiting, growling and the bite to the way back to
 * its lane. EnterAttack and Preparing put Rex at a known point of that sequence, and the tests
 * then step the host and read the state's counters, the dog's animation and speed, and the
 * player's health. The bite outlives the state that started it, so several tests end the state
 * halfway and check what still happens. Player and Delivery come from the run in progress, so a
 * GameRun has to be started before either is used.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Dogs;

/// <summary>Rex bites the player standing at (0, -1), its bite point on it, while the player delivers.</summary>
public class AttackTests
{
    private static PlayerController Player => GameManager.Instance!.player!;

    private static PlayerDelivery Delivery => ServiceLocator.Resolve<PlayerDelivery>();

    private static Attack EnterAttack(DogController dog)
    {
        // Set before the state changes, because an attack whose player is neither biteable nor
        // delivering goes back to the chase in its first step.
        Delivery.isDeliverying = true;
        var attack = (Attack)dog.attackState!;
        dog.dogFSM!.ChangeState(attack);
        return attack;
    }

    /// <summary>Rex in its attack state at (x, -1), about to prepare, with its waits fixed.</summary>
    private static Attack Preparing(DogController dog, float x)
    {
        // The state is entered first, since entering draws new waits and starts at WAITING, which
        // would overwrite the values set below.
        var attack = EnterAttack(dog);
        dog.Transform.Position = new Vector3(x, -1, 0);
        attack.attackState = AttackState.PREPARE;
        attack.timeToPrepare = 1;
        return attack;
    }

    [Fact]
    public void A_new_stay_draws_its_waits_and_the_dog_barks_for_nine_half_second_frames_before_it_prepares()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var attack = EnterAttack(rex);
        Assert.InRange(attack.timeToWaiting, 4, 5);
        Assert.InRange(attack.timeToPrepare, 5, 6);
        Assert.Equal(Player.Transform.Position, rex.chasePoint);
        // The drawn wait lies between 4 and 5, so it is fixed here to make the number of frames
        // certain.
        attack.timeToWaiting = 4.0f;

        var counters = new List<float>();
        // The limit of 20 ends the loop if the dog never stops waiting, and the list below then
        // fails to match.
        while (attack.attackState == AttackState.WAITING && counters.Count < 20)
        {
            // Noted before the tick, so the list holds the value each frame started from. At
            // exactly 4 the dog still waits; the frame that starts from 4.5 moves it on.
            counters.Add(attack.counterTimeToWaiting);
            run.Host.Runtime.Tick(0.5f);
            if (attack.attackState == AttackState.WAITING)
                Assert.Equal("latindoParado", rex.dogAnim!.CurrentState);
        }

        Assert.Equal(new[] { 0f, 0.5f, 1f, 1.5f, 2f, 2.5f, 3f, 3.5f, 4f, 4.5f }, counters);
        Assert.Equal(AttackState.PREPARE, attack.attackState);
        Assert.Equal(0, attack.counterTimeToWaiting);
        Assert.Equal(new Vector3(3, -1, 0), rex.Transform.Position);
    }

    /// <summary>
    /// The bite point is at x = 0, so these are the distances just inside and just outside the
    /// dog's reach.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.6f, false)]
    public void The_dog_growls_and_counts_within_reach_of_the_bite_point_and_runs_at_it_beyond(float x, bool inReach)
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var attack = Preparing(rex, x);

        run.Host.Step();

        Assert.Equal(inReach ? "rosnandoInicio" : "correndo", rex.dogAnim!.CurrentState);
        Assert.Equal(inReach ? HeadlessHost.FrameTime : 0, attack.counterTimeToPrepare);
        // Out of reach the dog runs at speed 2, so one frame brings it 2 * FrameTime closer; in
        // reach it stands still.
        Assert.Equal(inReach ? x : x - 2 * HeadlessHost.FrameTime, rex.Transform.Position.X, 5);
    }

    [Fact]
    public void The_growl_count_keeps_its_value_while_the_dog_runs_after_a_bite_point_that_moved_away()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var attack = Preparing(rex, 0.5f);
        run.Host.Step(10);
        float counted = attack.counterTimeToPrepare;
        Assert.Equal(10 * HeadlessHost.FrameTime, counted, 5);

        // The bite point moves with the player to about 2.5 away. Thirty frames at speed 2 cover 1
        // of that, so the dog is still out of reach when the count is compared.
        Player.Transform.Position = new Vector3(-1, 1, 0);
        run.Host.Step(30);
        Assert.Equal(counted, attack.counterTimeToPrepare);
        Assert.True(rex.Transform.Position.Y > -1);

        // Waiting for more than the old count, not for any count, shows that it goes on from where
        // it stopped.
        Assert.True(run.Host.RunUntil(() => attack.counterTimeToPrepare > counted, 2));
        Assert.InRange(VectorMath.Distance(rex.Transform.Position, Player.pivotAtk!.Position), 0, rex.distToAttack);
    }

    [Fact]
    public void A_stay_bites_once_half_a_second_in_then_the_dog_runs_back_to_its_lane_point_and_chases_from_there()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        // The chase comes first because it records posChase, the lane point to which the dog later
        // returns.
        rex.dogFSM!.ChangeState(rex.chaseState!);
        run.Host.RunSeconds(1.1f);
        var lanePoint = rex.posChase;
        var attack = Preparing(rex, 0.5f);
        // Preparing moved the dog to x = 0.5, yet the lane point stays where the chase set it.
        Assert.Equal(new Vector2(3, -1), rex.posChase);

        Assert.True(run.Host.RunUntil(() => attack.attackState == AttackState.ATTACK, 2));
        run.Host.Step();
        Assert.True(attack.isAttacking);
        Assert.Equal("ataque", rex.dogAnim!.CurrentState);
        Assert.Equal(0, rex.currentSpeed);

        // The two waits close in on the damage: none after 0.45 s of the bite, done by 0.55 s.
        run.Host.RunSeconds(0.45f);
        Assert.Equal(3, Player.health);
        run.Host.RunSeconds(0.1f);
        Assert.Equal(2, Player.health);
        Assert.Equal(new Vector3(0.5f, -1, 0), rex.Transform.Position);

        // The second half of the bite has now passed too, so the dog has its speed back and runs.
        run.Host.RunSeconds(0.5f);
        Assert.Equal(rex.normalSpeed, rex.currentSpeed);
        Assert.True(rex.backFromAttack);
        Assert.Equal("correndo", rex.dogAnim.CurrentState);
        Assert.Equal(new Vector3(lanePoint, 0), rex.chasePoint);

        // The way back from x = 0.5 to 3 is 2.5, which takes 1.25 s at speed 2, inside the limit
        // of 2 s.
        Assert.True(run.Host.RunUntil(() => rex.dogFSM.currentState == rex.chaseState, 2));
        Assert.InRange(Vector2.Distance(new Vector2(rex.Transform.Position.X, rex.Transform.Position.Y), lanePoint), 0, 1e-5f);
        Assert.False(rex.backFromAttack);
        Assert.Equal(2, Player.health);
    }

    [Fact]
    public void A_player_no_longer_biteable_mid_bite_sends_the_dog_to_its_chase_at_once_yet_the_bite_lands()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var attack = Preparing(rex, 0.5f);
        Assert.True(run.Host.RunUntil(() => attack.isAttacking, 2));

        // With the delivery over the player can no longer be bitten, and one step is enough for
        // the state to leave.
        Delivery.isDeliverying = false;
        run.Host.Step();
        Assert.Same(rex.chaseState, rex.dogFSM!.currentState);
        Assert.False(attack.isAttacking);

        // The bite runs on apart from the state: its damage comes at half a second and its end,
        // which sets backFromAttack, at about one second, although the dog is already chasing.
        run.Host.RunSeconds(0.6f);
        Assert.Equal(2, Player.health);
        run.Host.RunSeconds(0.5f);
        Assert.True(rex.backFromAttack);
    }

    [Fact]
    public void Petting_a_dog_mid_bite_stops_the_bite_before_its_damage_and_gives_the_dog_its_speed_back()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var attack = Preparing(rex, 0.5f);
        Assert.True(run.Host.RunUntil(() => attack.isAttacking, 2));
        // A quarter of a second lies between the start of the bite, which stops the dog, and its
        // damage.
        run.Host.RunSeconds(0.25f);
        Assert.Equal(0, rex.currentSpeed);

        rex.PetDog();

        Assert.Equal(rex.normalSpeed, rex.currentSpeed);
        // Two seconds pass both the damage and the end of the bite, so either would show if
        // petting had not stopped it.
        run.Host.RunSeconds(2);
        Assert.Equal(3, Player.health);
        Assert.False(rex.backFromAttack);
        Assert.Equal(new Vector3(0.5f, -1, 0), rex.Transform.Position);
    }

    [Fact]
    public void A_dog_whose_player_is_neither_biteable_nor_delivering_goes_straight_back_to_its_chase_without_barking()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        rex.dogFSM!.ChangeState(rex.chaseState!);
        run.Host.RunSeconds(1.1f);
        var attack = (Attack)rex.attackState!;
        // EnterAttack is not used here because it would mark the player as delivering.
        rex.dogFSM.ChangeState(attack);
        // The alert animation is set by hand so that a bark, which would replace it, can be
        // noticed below.
        rex.dogAnim!.ChangeAnimationState(rex.dogAnim.DOG_ALERT);
        Player.Transform.Position = new Vector3(-2, -1, 0);

        run.Host.Step();

        Assert.Same(rex.chaseState, rex.dogFSM.currentState);
        Assert.Equal("rosnandoInicio", rex.dogAnim.CurrentState);
        Assert.Equal(0, attack.counterTimeToWaiting);
        Assert.True(attack.exitFromAttack);
        // The chase point follows the player's new place, not the one from when the attack was
        // entered.
        Assert.Equal(new Vector3(-2, -1, 0), rex.chasePoint);
    }

    [Fact]
    public void A_reset_mid_stay_ends_it_with_the_counters_cleared_and_the_dog_idle_at_its_start()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var attack = Preparing(rex, 0.5f);
        // Twenty frames are a third of a second, so the dog is still growling within its wait of 1
        // s.
        run.Host.Step(20);
        Assert.True(attack.counterTimeToPrepare > 0);

        ServiceLocator.Resolve<ResetManager>().ChangeResetState(ResetState.DogReset);

        // No step runs between the reset and these checks, so the reset has to do its work at
        // once.
        Assert.Same(rex.idleState, rex.dogFSM!.currentState);
        Assert.Equal(new Vector3(3, -1, 0), rex.Transform.Position);
        Assert.Equal((AttackState.WAITING, 0f, 0f, false), (attack.attackState, attack.counterTimeToPrepare, attack.counterTimeToWaiting, attack.isAttacking));

        // The next stay starts from zero with new waits.
        var again = EnterAttack(rex);
        Assert.Equal((AttackState.WAITING, 0f, 0f), (again.attackState, again.counterTimeToPrepare, again.counterTimeToWaiting));
    }

    [Fact]
    public void Waiting_and_growling_stand_still_while_the_game_is_paused()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var attack = Preparing(rex, 0.5f);
        run.Host.Step(5);
        float counted = attack.counterTimeToPrepare;

        GameManager.Instance!.isPause = true;
        run.Host.Step(30);

        // The counter is the telling check: 35 frames would still be within the wait of 1 s, so
        // the state alone would not reveal a count that ran on.
        Assert.Equal(counted, attack.counterTimeToPrepare);
        Assert.Equal(AttackState.PREPARE, attack.attackState);
    }
}
