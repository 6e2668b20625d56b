/*
 * Drives dogs through idle, chase, attack, petting and reset, and checks when each change happens.
 * Tests place the player or set flags directly, then step frames and read the state machine,
 * position and animation. StartChasing skips the noticing and runs out the entry wait, so tests
 * using it begin with a dog free to run. The others change state or trigger offsets themselves,
 * because the wait is what they examine.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Dogs;

/// <summary>Rex stands idle at (3, -1) with the player at (0, -1) and a trigger offset of (1, -50).</summary>
public class IdleChaseTests
{
    private static PlayerController Player => GameManager.Instance!.player!;

    /// <summary>
    /// Counts the one-shot sounds of the whole run, so tests take the number beforehand and compare
    /// the difference.
    /// </summary>
    private static int Barks(GameRun run) => run.Host.Audio.Calls.Count(c => c.Kind == AudioCallKind.PlayOneShot);

    private static Chase StartChasing(GameRun run, DogController dog)
    {
        var chase = (Chase)dog.chaseState!;
        dog.dogFSM!.ChangeState(chase);
        // The entry wait lasts one second; the extra 0.1 s makes sure it has passed.
        run.Host.RunSeconds(1.1f);
        Assert.True(chase.canMove);
        return chase;
    }

    /// <summary>
    /// With Rex at (3, -1) the limits are x = 3 + 1 = 4 and y = -1 + 0.5 = -0.5, both included.
    /// Missing either one by 0.01 is enough to stay unnoticed, and there is no upper limit, as (9,
    /// 3) shows.
    /// </summary>
    [Theory]
    [InlineData(4f, -0.5f, true)]
    [InlineData(3.99f, -0.5f, false)]
    [InlineData(4f, -0.51f, false)]
    [InlineData(9f, 3f, true)]
    public void The_idle_dog_notices_a_player_at_or_past_both_trigger_offsets(float playerX, float playerY, bool noticed)
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        rex.playerDistTrigger = new Vector2(1, 0.5f);
        Player.Transform.Position = new Vector3(playerX, playerY, 0);

        // Asked before the step, so the answer is for the positions just set; the step then shows
        // that the idle state acts on it.
        Assert.Equal(noticed, ((Idle)rex.idleState!).CheckPlayerIsNear());
        run.Host.Step();
        Assert.Same(noticed ? rex.chaseState : rex.idleState, rex.dogFSM!.currentState);
    }

    [Fact]
    public void A_dog_that_notices_the_player_growls_and_barks_at_once_roars_at_half_a_second_and_runs_from_one_second()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        // Past the x limit of 3 + 1 = 4; the y offset of -50 puts the other limit at -51, so
        // height plays no part.
        Player.Transform.Position = new Vector3(4.5f, -1, 0);
        int barksBefore = Barks(run);

        run.Host.Step();
        Assert.Same(rex.chaseState, rex.dogFSM!.currentState);
        Assert.Equal("rosnandoInicio", rex.dogAnim!.CurrentState);
        Assert.Equal(barksBefore + 1, Barks(run));

        var changes = new List<(int Frame, string Animation)>();
        int firstMove = -1;
        // At 60 frames a second the wait ends near frame 60; 70 leaves room to see the first move
        // after it.
        for (int frame = 1; frame <= 70; frame++)
        {
            string before = rex.dogAnim.CurrentState!;
            run.Host.Step();
            if (rex.dogAnim.CurrentState != before)
                changes.Add((frame, rex.dogAnim.CurrentState!));
            if (firstMove < 0 && rex.Transform.Position.X > 3)
                firstMove = frame;
        }

        Assert.Equal(new[] { "latindoParado", "correndo" }, changes.Select(c => c.Animation));
        Assert.InRange(changes[0].Frame, 29, 31);
        Assert.InRange(changes[1].Frame, 59, 61);
        // The running animation comes one frame before the dog first moves, since the frame that
        // ends the wait does not move it.
        Assert.Equal(changes[1].Frame + 1, firstMove);
        // Still one above the start: the roar at half a second plays no further one-shot sound.
        Assert.Equal(barksBefore + 1, Barks(run));
    }

    [Fact]
    public void A_trigger_behind_the_dog_wakes_it_early_but_it_waits_facing_the_player_until_the_player_is_ahead()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        // The limit becomes x = 3 - 5 = -2, so the player at 0 is already past it while standing
        // behind the dog.
        rex.playerDistTrigger = new Vector2(-5, -50);

        run.Host.RunSeconds(2);
        Assert.Same(rex.chaseState, rex.dogFSM!.currentState);
        Assert.False(rex.facingRight);
        Assert.True(rex.Transform.LocalScale.X < 0);
        // Two seconds are well past the entry wait, so it is the player's place behind the dog
        // that holds it here.
        Assert.Equal(new Vector3(3, -1, 0), rex.Transform.Position);

        Player.Transform.Position = new Vector3(8, -1, 0);
        run.Host.Step();
        Assert.True(rex.facingRight);
        Assert.True(rex.Transform.Position.X > 3);
    }

    [Fact]
    public void A_chasing_dog_drifts_back_to_its_lane_and_never_runs_left_after_the_player()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        StartChasing(run, rex);
        // Lifted 1.5 above the lane at y = -1, so the run has to correct its height as well as its
        // distance.
        rex.Transform.Position = new Vector3(3, 0.5f, 0);
        Player.Transform.Position = new Vector3(12, -1, 0);

        float lastX = 3;
        for (int frame = 0; frame < 180; frame++)
        {
            run.Host.Step();
            // Requires progress in each of 180 frames, so it also needs a dog that takes more than
            // 3 s for the 9 units to x = 12. Raising the speed could break it.
            Assert.True(rex.Transform.Position.X > lastX);
            lastX = rex.Transform.Position.X;
        }
        run.Host.RunSeconds(2);
        Assert.Equal(new Vector3(12, -1, 0), rex.Transform.Position);

        // Now behind the dog and above it; the dog must follow neither to the left nor upwards,
        // yet stay in its chase.
        Player.Transform.Position = new Vector3(8, 2, 0);
        var standing = rex.Transform.Position;
        run.Host.RunSeconds(1);
        Assert.Equal(standing, rex.Transform.Position);
        Assert.Same(rex.chaseState, rex.dogFSM!.currentState);
    }

    [Fact]
    public void A_dog_after_the_ball_runs_to_it_in_any_direction_and_is_petted_within_its_reach()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        StartChasing(run, rex);
        rex.chasingBall = true;
        // Left of the dog and above its lane, both directions in which it would not follow the
        // player.
        rex.chasePoint = new Vector3(1, 1, 0);
        // Biteable, yet a dog after the ball does not bite.
        Player.canBeAttack = true;

        run.Host.Step();
        var afterOne = rex.Transform.Position;
        Assert.True(afterOne.X < 3 && afterOne.Y > -1);
        Assert.Same(rex.chaseState, rex.dogFSM!.currentState);

        Assert.True(run.Host.RunUntil(() => rex.hasPetted, 3));
        Assert.Same(rex.pettedState, rex.dogFSM.currentState);
        Assert.InRange(VectorMath.Distance(rex.Transform.Position, rex.chasePoint), 0, 0.7f);
        // Petting leaves this flag set; the reset test below shows a reset clearing it.
        Assert.True(rex.chasingBall);
    }

    /// <summary>
    /// The dog stands at y = -1, so the balls are 0.7 and 0.71 away; the reach includes 0.7 itself.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, true)]
    [InlineData(-0.29f, false)]
    public void The_ball_pets_a_dog_at_0_7_from_it_and_one_farther_still_runs(float ballY, bool petted)
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        StartChasing(run, rex);
        rex.chasingBall = true;
        rex.chasePoint = new Vector3(3, ballY, 0);

        run.Host.Step();

        Assert.Equal(petted, rex.hasPetted);
        // A dog petted in this frame has not moved at all, while one out of reach has already left
        // its place.
        Assert.Equal(petted, rex.Transform.Position == new Vector3(3, -1, 0));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_chasing_dog_past_its_wait_bites_a_player_who_is_biteable_or_delivering_however_far(
        bool biteable, bool delivering, bool attacks)
    {
        using var run = GameRun.AtLevel();
        var bolt = run.Get<DogController>("Bolt");
        var chase = (Chase)bolt.chaseState!;
        bolt.dogFSM!.ChangeState(chase);
        Player.canBeAttack = biteable;
        ServiceLocator.Resolve<PlayerDelivery>().isDeliverying = delivering;

        // Inside the entry wait the flags count for nothing.
        run.Host.RunSeconds(0.9f);
        Assert.Same(chase, bolt.dogFSM.currentState);

        // 0.9 s plus 0.2 s passes the one-second wait, so a flagged player is bitten in this
        // window and an unflagged one is not.
        bool attacked = run.Host.RunUntil(() => bolt.dogFSM.currentState == bolt.attackState, 0.2f);
        Assert.Equal(attacks, attacked);
        // Leaving the chase clears the flag, for the attack too.
        Assert.False(Player.canBeAttack);
    }

    [Fact]
    public void A_reset_of_a_chasing_dog_barks_once_and_puts_it_back_idle_at_its_start_facing_right()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        StartChasing(run, rex);
        rex.chasingBall = true;
        // A ball to the left turns the dog round first; otherwise the check for facing right would
        // pass without the reset doing anything.
        rex.chasePoint = new Vector3(-2, -1, 0);
        run.Host.RunSeconds(0.5f);
        Assert.False(rex.facingRight);
        // Set by hand, so that the reset has something to clear.
        Player.canBeAttack = true;
        int barksBefore = Barks(run);

        ServiceLocator.Resolve<ResetManager>().ChangeResetState(ResetState.DogReset);

        // No frame is stepped after the reset, so the state, place and flags must be restored
        // within the call itself.
        Assert.Same(rex.idleState, rex.dogFSM!.currentState);
        Assert.Equal(new Vector3(3, -1, 0), rex.Transform.Position);
        Assert.False(rex.chasingBall);
        Assert.False(Player.canBeAttack);
        Assert.Equal(barksBefore + 1, Barks(run));
        Assert.True(rex.facingRight);
        Assert.True(rex.Transform.LocalScale.X > 0);
        // Either of two animations may start the idle state, so the test accepts both.
        Assert.Contains(rex.dogAnim!.CurrentState, new[] { "cheirandoChaoInicio", "dormindoInicio" });
    }
}
