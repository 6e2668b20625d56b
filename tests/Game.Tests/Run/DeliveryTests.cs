/*
 * Checks a delivery from arrival to payment: the bar fills over DeliverySpeed seconds, the player
 * delivers for half a second, then coins and perhaps a star are paid and the route moves to its
 * next checkpoint. Where the first checkpoint lies under the player, the delivery has already
 * begun when RunFixture returns, and the test only steps the host and reads the bar, the economy
 * and the route. Other tests disturb this path with tutorial steps, a loss of health, a reset or a
 * second call.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Run;

public class DeliveryTests
{
    // The first checkpoint is where the player stands, so it arrives in the first frame, clock untouched.
    private static readonly float[] FirstAtStart = { 0, 2, 4 };

    /// <summary>
    /// A property and not a field, so it looks the player up in the run in progress.
    /// </summary>
    private static PlayerController Player => GameManager.Instance!.player!;

    [Fact]
    public void The_bar_fills_over_the_delivery_time_then_the_player_delivers_for_half_a_second_then_is_paid()
    {
        using var run = RunFixture.Start(new RunLayout { CheckpointX = FirstAtStart, DeliverySpeed = 5 });
        var delivery = run.Get<PlayerDelivery>("Player");
        var bar = run.Get<ProgressBar>("DeliveryBar");
        var animator = run.Get<Animator>("PlayerVisual");
        var economy = run.Get<EconomicManager>("Economy");
        string clock = run.Get<Text>("ClockText").Content;
        Assert.True(delivery.isDeliverying);
        Assert.True(bar.SceneObject.ActiveSelf);
        Assert.Equal("player-idle", animator.CurrentState);

        // Starts at 1 because the fixture has already run the arrival frame. The cap of 400 keeps
        // a delivery that never ends from hanging the test; 5.5 s take about 330 frames.
        int frames = 1;
        while (animator.CurrentState != "player-delivering" && frames < 400)
        {
            run.Host.Step();
            frames++;
        }
        int filled = frames;
        float lastShown = bar.Value;
        while (delivery.isDeliverying && frames < 400)
        {
            Assert.Equal(0, economy.currentMoney);
            run.Host.Step();
            frames++;
        }

        // At 60 frames a second the 5 s fill takes 300 frames, with one to spare, and the half
        // second of delivering takes 30 more.
        Assert.InRange(filled, 300, 301);
        Assert.Equal(filled + 30, frames);
        // The bar shows the pass before, so it never quite reaches the end.
        Assert.InRange(lastShown, 0.99f, 0.9999f);
        // The clock stood still for the whole delivery.
        Assert.Equal(clock, run.Get<Text>("ClockText").Content);
        Assert.False(bar.SceneObject.ActiveSelf);
        Assert.Equal("player-anim", animator.CurrentState);
        Assert.Equal(20, economy.currentMoney);
        Assert.True(run.Get<PlayerMovement>("Player").isMoving);
    }

    /// <summary>
    /// The deadline is minute 600, and arriving exactly on it is late. The row with 595 and an
    /// 8-second delivery would end at 603 if the clock ran on, yet it pays double, since the clock
    /// stands during a delivery and the arrival decides.
    /// </summary>
    [Theory]
    [InlineData(595, 1, 20, 1)]
    [InlineData(595, 8, 20, 1)]
    [InlineData(599.99f, 1, 20, 1)]
    [InlineData(600, 1, 10, 0)]
    [InlineData(605, 1, 10, 0)]
    public void A_delivery_pays_double_and_a_star_when_the_player_arrived_before_the_deadline(
        float arrival, float deliverySpeed, int coins, int stars)
    {
        var layout = new RunLayout { CheckpointX = FirstAtStart, StartTime = arrival, DeliverySpeed = deliverySpeed, DeliveryValue = 10 };
        using var run = RunFixture.Start(layout);
        var route = run.Get<Checkpoints>("Route");

        // The limit covers the fill, the half second of delivering and some slack.
        Assert.True(run.Host.RunUntil(() => route.currentCheckpoint == 1, deliverySpeed + 2));

        var economy = run.Get<EconomicManager>("Economy");
        Assert.Equal((coins, stars), (economy.currentMoney, economy.currentStar));
    }

    /// <summary>
    /// NONE and BEST_FRIEND hold the bar; with the other steps the one-second fill is long over
    /// after 3 s and the route has moved on.
    /// </summary>
    [Theory]
    [InlineData(TutorialSteps.NONE, true)]
    [InlineData(TutorialSteps.BEST_FRIEND, true)]
    [InlineData(TutorialSteps.PET, false)]
    [InlineData(TutorialSteps.ADOPT, false)]
    [InlineData(TutorialSteps.THROW_BALL, false)]
    [InlineData(TutorialSteps.END_TUTORIAL, false)]
    public void While_the_tutorial_is_unfinished_two_of_its_steps_hold_the_bar_at_the_start(TutorialSteps step, bool holds)
    {
        using var run = RunFixture.Start(new RunLayout { CheckpointX = FirstAtStart }, tutorialFinished: false, scene: RunFixture.Tutorial);
        var route = run.Get<Checkpoints>("Route");
        var bar = run.Get<ProgressBar>("DeliveryBar");
        TutorialManager.Instance!.ChangeTutorial(step);

        run.Host.RunSeconds(3);

        Assert.Equal(holds, route.currentCheckpoint == 0);
        if (!holds)
            return;
        Assert.True(run.Get<PlayerDelivery>("Player").isDeliverying);
        // At most one frame's share of a one-second fill shows.
        Assert.InRange(bar.Value, 0, 1f / 60 + 1e-4f);
        // Leaving the holding step lets the same delivery go on, with no new arrival needed.
        TutorialManager.Instance.ChangeTutorial(TutorialSteps.PET);
        Assert.True(run.Host.RunUntil(() => route.currentCheckpoint == 1, 2));
    }

    /// <summary>
    /// NONE holds the bar while the tutorial is unfinished, so this checks that the finished state
    /// counts as well as the step.
    /// </summary>
    [Fact]
    public void With_the_tutorial_finished_no_step_holds_the_bar()
    {
        using var run = RunFixture.Start(new RunLayout { CheckpointX = FirstAtStart }, scene: RunFixture.Tutorial);
        Assert.Equal(TutorialSteps.NONE, TutorialManager.Instance!.currentStep);

        Assert.True(run.Host.RunUntil(() => run.Get<Checkpoints>("Route").currentCheckpoint == 1, 2));
    }

    [Fact]
    public void A_loss_during_the_fill_drops_the_delivery_until_the_reset_and_the_next_arrival_fills_from_empty()
    {
        using var run = RunFixture.Start(new RunLayout { CheckpointX = FirstAtStart });
        var delivery = run.Get<PlayerDelivery>("Player");
        var bar = run.Get<ProgressBar>("DeliveryBar");
        var route = run.Get<Checkpoints>("Route");
        var economy = run.Get<EconomicManager>("Economy");
        // 30 frames are half of the one-second fill, hence a bar near 0.5.
        run.Host.Step(30);
        // One health and one damage bring the player to 0, which is the loss.
        Player.health = 1;
        Player.TakeDamage(1);
        float frozen = bar.Value;
        Assert.InRange(frozen, 0.4f, 0.6f);

        run.Host.RunSeconds(3);

        Assert.True(bar.SceneObject.ActiveSelf);
        Assert.Equal(frozen, bar.Value);
        // Still marked as delivering: the loss freezes the delivery where it is, and the reset is
        // what clears it.
        Assert.True(delivery.isDeliverying);
        Assert.Equal((0, 0), (economy.currentMoney, route.currentCheckpoint));

        ServiceLocator.Resolve<ResetManager>().ResetGame();
        Assert.False(bar.SceneObject.ActiveSelf);
        Assert.False(delivery.isDeliverying);
        // The player stands on the first checkpoint, so the next frame arrives again and starts a
        // new fill at 0.
        run.Host.Step();
        Assert.True(delivery.isDeliverying);
        Assert.Equal(0, bar.Value);
        Assert.True(run.Host.RunUntil(() => route.currentCheckpoint == 1, 3));
        // 20 is one payment; the dropped delivery adds none.
        Assert.Equal(20, economy.currentMoney);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_loss_in_the_half_second_after_the_fill_pays_nothing_and_keeps_the_route_where_it_is()
    {
        using var run = RunFixture.Start(new RunLayout { CheckpointX = FirstAtStart });
        var animator = run.Get<Animator>("PlayerVisual");
        Assert.True(run.Host.RunUntil(() => animator.CurrentState == "player-delivering", 2));
        // 10 of the 30 frames of delivering, so the loss falls between the full bar and the
        // payment.
        run.Host.Step(10);

        Player.health = 1;
        Player.TakeDamage(1);
        run.Host.RunSeconds(2);

        Assert.Equal(0, run.Get<EconomicManager>("Economy").currentMoney);
        Assert.Equal(0, run.Get<Checkpoints>("Route").currentCheckpoint);
        Assert.True(run.Get<PlayerDelivery>("Player").isDeliverying);
    }

    [Fact]
    public void A_second_call_while_a_delivery_runs_is_refused_so_the_last_one_pays_once_and_the_route_ends_at_its_end()
    {
        using var run = RunFixture.Start();
        var delivery = run.Get<PlayerDelivery>("Player");
        var route = run.Get<Checkpoints>("Route");
        var economy = run.Get<EconomicManager>("Economy");
        // Waits for the third and last delivery to begin; the two before it paid 20 coins and a
        // star each.
        Assert.True(run.Host.RunUntil(() => route.currentCheckpoint == 2 && delivery.isDeliverying, 10));
        Assert.Equal((40, 2), (economy.currentMoney, economy.currentStar));

        // As the boss's intro would: the walk is set going during the delivery, and the player arrives again.
        run.Get<PlayerMovement>("Player").isMoving = true;
        run.Host.Step();
        // Called directly on top of the second arrival, so both ways into a delivery are tried
        // while one runs.
        delivery.CallDelivery();
        run.Host.RunSeconds(3);

        Assert.Equal((60, 3), (economy.currentMoney, economy.currentStar));
        Assert.Equal(3, route.currentCheckpoint);
        // Index 3 is past the three checkpoints, and there the route gives the finish.
        Assert.Same(run.Host.Find("Finish")!.Transform, route.GetCurrentCheckpoint());
        Assert.Empty(run.Errors());
    }
}
