/*
 * Plays the delivery run headless and checks how the Checkpoints route moves forward, is reset and
 * brings out dog groups. The playthrough and the player reset let frames run and sample the route
 * as it goes. The two theories instead pause the game, write currentCheckpoint by hand and call a
 * route method directly, so their rows do not depend on walking time. Every test starts its own
 * run through RunFixture, and that run must exist before GameManager.Instance or ServiceLocator is
 * used.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Run;

public class RouteTests
{
    /// <summary>
    /// Compared for equality with the log entries, so it must match the logged text character for
    /// character.
    /// </summary>
    private const string SecondSpawnLine = "Restou o segundo spawn";

    private static PlayerController Player => GameManager.Instance!.player!;

    [Fact]
    public void The_route_leads_through_its_checkpoints_in_order_then_to_the_finish()
    {
        using var run = RunFixture.Start();
        var route = run.Get<Checkpoints>("Route");
        var deadline = run.Get<Text>("DeadlineText");
        var visited = new List<string>();
        var deadlines = new List<string>();
        // Latched with |= inside the polling callback, so one frame with both objects active
        // during the delivery is enough.
        bool secondGroupShownAtItsDelivery = false;

        Assert.False(run.Host.Find("Group 1")!.ActiveSelf);
        // The condition also records: whenever it is polled it samples the route and the deadline
        // before telling whether the deliveries are finished.
        bool finished = run.Host.RunUntil(() =>
        {
            string current = route.GetCurrentCheckpoint().SceneObject.Name;
            // Comparing with the last entry alone folds repeated samples into one, while a return
            // to an earlier checkpoint would still add an entry and fail the order check.
            if (visited.Count == 0 || visited[^1] != current)
                visited.Add(current);
            if (deadlines.Count == 0 || deadlines[^1] != deadline.Content)
                deadlines.Add(deadline.Content);
            if (route.currentCheckpoint == 1 && run.Get<PlayerDelivery>("Player").isDeliverying)
                secondGroupShownAtItsDelivery |= run.Host.Find("Group 1")!.ActiveSelf && run.Host.Find("Group dog 1")!.ActiveSelf;
            return route.hasFinishDeliveries;
        }, 20);

        Assert.True(finished);
        Assert.Equal(new[] { "Checkpoint 0", "Checkpoint 1", "Checkpoint 2", "Finish" }, visited);
        // The last delivery sets no deadline: the third one stays shown.
        Assert.Equal(new[] { "10:00 AM", "11:40 AM", "13:20 PM" }, deadlines);
        // Index 3 is the fourth stop, "Finish", after the deliveries at 0, 1 and 2.
        Assert.Equal(3, route.currentCheckpoint);
        Assert.True(secondGroupShownAtItsDelivery);
        for (int i = 0; i < 3; i++)
            Assert.Equal("Thanking", run.Get<Animator>("Customer " + i).CurrentState);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_player_reset_sends_the_player_back_to_its_start_then_to_the_last_delivered_checkpoint()
    {
        using var run = RunFixture.Start();
        var route = run.Get<Checkpoints>("Route");
        var reset = ServiceLocator.Resolve<ResetManager>();
        var delivery = run.Get<PlayerDelivery>("Player");

        run.Host.Step(10);
        reset.ResetGame();
        // No delivery has been made after ten frames, so the reset puts the player at x = 0.
        Assert.Equal(new Vector3(0, -1, 0), Player.Transform.Position);

        Assert.True(run.Host.RunUntil(() => route.currentCheckpoint == 1, 10));
        run.Host.Step(10);
        reset.ResetGame();
        // With the first delivery done the reset goes to x = 2 instead, and the route index stays
        // at 1 rather than falling back to 0.
        Assert.Equal(new Vector3(2, -1, 0), Player.Transform.Position);
        Assert.Equal(1, route.currentCheckpoint);

        // The player walks from there to the same checkpoint and delivers there.
        Assert.True(run.Host.RunUntil(() => delivery.isDeliverying, 5));
        Assert.Equal(new Vector3(4, -1, 0), Player.Transform.Position);
        Assert.Equal(1, route.currentCheckpoint);
        Assert.Empty(run.Errors());
    }

    /// <summary>
    /// Group 0 is kept from checkpoint 1 on, groups 1 and 2 from checkpoint 3. The second spawn
    /// line is logged just for group 1 when it is not kept: index 1 at checkpoint 2 gives false and
    /// one line, index 2 at checkpoint 2 gives false and none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 1)]
    [InlineData(1, 2, false, 1)]
    [InlineData(1, 3, true, 0)]
    [InlineData(2, 2, false, 0)]
    [InlineData(2, 3, true, 0)]
    [InlineData(0, 1, true, 0)]
    [InlineData(0, 0, false, 0)]
    public void A_dog_reset_keeps_the_dogs_of_a_group_only_once_its_delivery_is_behind(
        int index, int currentCheckpoint, bool keep, int logLines)
    {
        using var run = RunFixture.Start();
        GameManager.Instance!.isPause = true;
        var route = run.Get<Checkpoints>("Route");
        // No frame is stepped between this write and the check, so CheckResetDogs sees the row's
        // value.
        route.currentCheckpoint = currentCheckpoint;

        Assert.Equal(keep, route.CheckResetDogs(index));
        Assert.Equal(logLines, run.Host.Log.Count(l => l.Text == SecondSpawnLine));
    }

    /// <summary>
    /// At checkpoint 2 the group indexes 1 and 2 show the dogs and 3 does not. At checkpoint 1 even
    /// index 5 shows them, so the comparison must not hold back that group.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(2, 2, true)]
    [InlineData(2, 1, true)]
    [InlineData(2, 3, false)]
    public void Calling_the_spawn_shows_the_dogs_of_the_current_group_unless_it_belongs_further_on(
        int currentCheckpoint, int groupIndex, bool shown)
    {
        using var run = RunFixture.Start();
        GameManager.Instance!.isPause = true;
        var route = run.Get<Checkpoints>("Route");
        var dog = run.Host.Find("Group dog " + currentCheckpoint)!;
        // Makes sure the dogs start hidden, so that a shown group at the end is the work of
        // CallSpawn.
        Assert.False(dog.ActiveSelf);

        // Replaces the index on the entry of the checkpoint under test, which has to happen before
        // CallSpawn reads it.
        route.spawnDeliveries[currentCheckpoint].indexDogSpawnerDelivery = groupIndex;
        route.currentCheckpoint = currentCheckpoint;
        route.CallSpawn();

        Assert.Equal(shown, dog.ActiveSelf);
        Assert.False(run.Host.Find("Group dog 0")!.ActiveSelf);
    }
}
