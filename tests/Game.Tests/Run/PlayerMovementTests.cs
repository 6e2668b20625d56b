/*
 * Checks how the player walks in, walks, slows, freezes and stops. A run starts with the visual
 * sliding in from its offset, after which the camera follows and the player moves 4 units a
 * second; the number of dogs chasing in view then sets the speed, the animation and the
 * canBeAttack flag. Tests start a run through RunFixture, which has already run one frame, set
 * dogs chasing with RunFixture.Chase and step the host. A new count changes the step of the
 * following frame, so a speed is measured one frame after the count.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Run;

public class PlayerMovementTests
{
    // Checkpoints far enough that the player walks on through every test below.
    private static readonly RunLayout Far = new() { CheckpointX = new float[] { 50, 60, 70 }, FinishX = 80 };

    private static PlayerController Player => GameManager.Instance!.player!;

    /// <summary>
    /// The player's own position, which the walk-in leaves alone: that moves only the visual.
    /// </summary>
    private static float X => Player.Transform.Position.X;

    [Fact]
    public void The_walk_in_slides_the_visual_in_then_hands_the_view_to_the_follow_camera()
    {
        using var run = RunFixture.Start(new RunLayout { VisualOffsetX = -5, SpeedEntry = 2.5f });
        var movement = run.Get<PlayerMovement>("Player");
        var camera = run.Get<FollowCamera>("Main Camera");
        var visual = run.Host.Find("PlayerVisual")!.Transform;

        // Starts at 1 for the frame the fixture ran. An offset of 5 at 2.5 units a second takes 2
        // s, so 120 frames, and the range below leaves two spare.
        int frames = 1;
        while (!movement.isMoving && frames < 300)
        {
            Assert.Null(camera.Target);
            run.Host.Step();
            frames++;
        }

        Assert.InRange(frames, 120, 122);
        Assert.Equal(Vector3.Zero, visual.LocalPosition);
        Assert.Same(run.Host.Find("PivotCamera")!.Transform, camera.Target);
        // Nothing walked the player while its visual slid in.
        Assert.Equal(0, X);
        run.Host.Step();
        Assert.True(X > 0);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_visual_already_in_place_walks_and_hands_the_view_over_from_the_start_step()
    {
        using var run = RunFixture.Start();

        Assert.True(run.Get<PlayerMovement>("Player").isMoving);
        Assert.Same(run.Host.Find("PivotCamera")!.Transform, run.Get<FollowCamera>("Main Camera").Target);
        // With nothing to slide, the fixture's one frame already walks a full step of 4 / 60.
        Assert.Equal(4f / 60, X, 5);
    }

    /// <summary>
    /// Up to one dog leaves the walk at 4 units a second, two or three halve it, and four or more
    /// stop it and let the player be bitten. The rows take the edges of these bands.
    /// </summary>
    [Theory]
    [InlineData(0, "player-anim", 4f, true, false)]
    [InlineData(1, "player-anim", 4f, true, false)]
    [InlineData(2, "player-fear-3", 2f, true, false)]
    [InlineData(3, "player-fear-3", 2f, true, false)]
    [InlineData(4, "player-full-fear", 0f, false, true)]
    [InlineData(5, "player-full-fear", 0f, false, true)]
    public void The_dogs_chasing_in_view_set_the_walk(int chasing, string animation, float speed, bool moving, bool biteable)
    {
        using var run = RunFixture.Start(Far);
        var movement = run.Get<PlayerMovement>("Player");
        RunFixture.Chase(run, chasing);

        // This frame's step still goes at the old speed; the count sets the next one.
        run.Host.Step();
        float before = X;
        run.Host.Step();

        Assert.Equal(chasing, movement.dogAmount);
        Assert.Equal(speed / 60, X - before, 5);
        Assert.Equal(animation, run.Get<Animator>("PlayerVisual").CurrentState);
        Assert.Equal((moving, biteable), (movement.isMoving, Player.canBeAttack));
    }

    [Fact]
    public void A_frozen_player_turns_frightened_in_the_first_frame_with_three_and_steps_in_the_next()
    {
        using var run = RunFixture.Start(Far);
        var movement = run.Get<PlayerMovement>("Player");
        RunFixture.Chase(run, 4);
        run.Host.Step();
        Assert.False(movement.isMoving);
        Assert.True(Player.canBeAttack);

        // Hidden, the fourth dog no longer counts (leaving its chase would clear the bite flag itself).
        run.Host.Find(RunFixture.StreetDogs[3])!.SetActive(false);
        // Position has to stay here through the frame that thaws the player.
        float frozenAt = X;
        run.Host.Step();

        // The count falls to three in this frame, so the animation and both flags change at once,
        // but no step is taken until the next.
        Assert.Equal("player-fear-3", run.Get<Animator>("PlayerVisual").CurrentState);
        Assert.False(Player.canBeAttack);
        Assert.True(movement.isMoving);
        Assert.Equal(frozenAt, X);
        run.Host.Step();
        Assert.Equal(2f / 60, X - frozenAt, 5);
    }

    [Fact]
    public void In_the_boss_chase_the_dogs_count_for_nothing()
    {
        using var run = RunFixture.Start(Far);
        var movement = run.Get<PlayerMovement>("Player");
        // Two dogs first, so that the frightened animation is on before the boss chase and any
        // change to it would show.
        RunFixture.Chase(run, 2);
        run.Host.Step();
        Assert.Equal("player-fear-3", run.Get<Animator>("PlayerVisual").CurrentState);

        movement.chasingBoss = true;
        RunFixture.Chase(run, 5);
        // Set after the dogs re-entered their chase, since leaving it clears the flag.
        Player.canBeAttack = true;
        run.Host.Step();
        float before = X;
        run.Host.Step();

        // The dogs are still counted, but five of them neither stop the walk nor change the
        // animation or the bite flag, and the speed is back at the full 4.
        Assert.Equal(5, movement.dogAmount);
        Assert.Equal(4f / 60, X - before, 5);
        Assert.True(movement.isMoving);
        Assert.Equal("player-fear-3", run.Get<Animator>("PlayerVisual").CurrentState);
        Assert.True(Player.canBeAttack);
    }

    [Fact]
    public void The_step_that_comes_within_reach_lands_on_the_checkpoint_and_starts_the_delivery_in_that_frame()
    {
        // Not a multiple of the 4 / 60 step: 30 steps reach 2.0, and the 0.05 left is less than
        // the next step of about 0.067, so a plain step would overshoot.
        const float checkpoint = 2.05f;
        using var run = RunFixture.Start(new RunLayout { CheckpointX = new[] { checkpoint, 4, 6 } });
        var movement = run.Get<PlayerMovement>("Player");
        var delivery = run.Get<PlayerDelivery>("Player");

        int frames = 1;
        // The exact comparison works because the last step puts the player on the checkpoint
        // itself.
        while (X != checkpoint && frames < 100)
        {
            Assert.False(delivery.isDeliverying);
            run.Host.Step();
            frames++;
        }

        // 2.05 at 4 units a second: 30 full steps, then the short one.
        Assert.Equal(31, frames);
        Assert.Equal(new Vector3(checkpoint, -1, 0), Player.Transform.Position);
        Assert.False(movement.isMoving);
        Assert.True(delivery.isDeliverying);
    }

    /// <summary>
    /// The slide of the visual does not wait for the pause to end, so isMoving turns true during
    /// it; stepping and counting dogs do wait.
    /// </summary>
    [Fact]
    public void While_paused_the_player_neither_steps_nor_counts_but_the_walk_in_goes_on()
    {
        using var run = RunFixture.Start(new RunLayout { VisualOffsetX = -1 });
        var movement = run.Get<PlayerMovement>("Player");
        GameManager.Instance!.isPause = true;
        RunFixture.Chase(run, 2);

        run.Host.RunSeconds(1);

        Assert.True(movement.isMoving);
        Assert.Equal(0, movement.dogAmount);
        Assert.Equal(0, X);
        GameManager.Instance.isPause = false;
        run.Host.Step();
        // One running frame is enough to count both dogs and take a step.
        Assert.Equal(2, movement.dogAmount);
        Assert.True(X > 0);
    }

    [Fact]
    public void After_the_last_delivery_the_player_stands_on_the_finish_and_still_freezes_when_cornered()
    {
        using var run = RunFixture.Start();
        var route = run.Get<Checkpoints>("Route");
        var movement = run.Get<PlayerMovement>("Player");
        var economy = run.Get<EconomicManager>("Economy");
        var finish = run.Host.Find("Finish")!.Transform.Position;
        // 20 s is a limit for the three deliveries and the walk between them, not the expected
        // time.
        Assert.True(run.Host.RunUntil(() => route.hasFinishDeliveries && Player.Transform.Position == finish, 20));
        int coins = economy.currentMoney;

        // A further second on the finish must start no delivery and pay nothing. isMoving stays
        // true although the position no longer changes.
        run.Host.RunSeconds(1);

        Assert.Equal(finish, Player.Transform.Position);
        Assert.True(movement.isMoving);
        Assert.False(run.Get<PlayerDelivery>("Player").isDeliverying);
        Assert.False(run.Host.Find("DeliveryBar")!.ActiveSelf);
        Assert.Equal(coins, economy.currentMoney);
        Assert.Equal("player-anim", run.Get<Animator>("PlayerVisual").CurrentState);

        // The dog count is still followed at the finish: four dogs bring the frozen animation and
        // set the bite flag.
        RunFixture.Chase(run, 4);
        run.Host.Step();
        Assert.Equal("player-full-fear", run.Get<Animator>("PlayerVisual").CurrentState);
        Assert.True(Player.canBeAttack);
        Assert.Empty(run.Errors());
    }
}
