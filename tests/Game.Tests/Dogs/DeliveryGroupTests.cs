/*
 * Checks how the dog groups along a delivery route are hidden, shown and reset as the current
 * checkpoint moves. AtRoute must run first, since Route and Group resolve the Checkpoints service
 * of the loaded scene. Show then switches a group on and steps one frame before a test drives its
 * dogs. Resets are either called straight on a group or sent through ResetManager, and the outcome
 * is read from dog states, positions and the "Index Dog Spawner" log lines.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Dogs;

/// <summary>The route of four checkpoints; group i holds the dogs "Gia" at x = 10·i + 3 and "Gib" at 10·i + 5.</summary>
public class DeliveryGroupTests
{
    private static GameRun AtRoute()
    {
        var run = new GameRun(DogFixture.WithRoute());
        // The flag is saved before the load, so whatever reads it while the scene starts finds it
        // already set.
        Ruvo.SaveSystem.DataManager.SaveData("Tutorial", true);
        run.Load(DogFixture.Route);
        return run;
    }

    /// <summary>
    /// Resolved anew on each use, so a test reads the service of its own run and not one kept from
    /// an earlier test.
    /// </summary>
    private static Checkpoints Route => ServiceLocator.Resolve<Checkpoints>();

    private static DogSpawnerDelivery Group(int index) => Route.spawnDeliveries[index];

    /// <summary>Shows the group as its delivery does; the dogs take their start step before the next frame.</summary>
    private static void Show(GameRun run, int index)
    {
        Group(index).SceneObject.SetActive(true);
        Group(index).EnableDogs(true);
        // One frame must pass here: the dogs' start step comes with it, and the tests go on to use
        // states and start positions that need it.
        run.Host.Step();
    }

    private static DogController Dog(GameRun run, string name) => run.Get<DogController>(name);

    /// <summary>
    /// Keeps the log's order, so comparing with an array checks the sequence of resets as well as
    /// which groups took part.
    /// </summary>
    private static IEnumerable<string> GroupLines(GameRun run) =>
        run.Host.Log.Select(l => l.Text).Where(t => t.StartsWith("Index Dog Spawner", StringComparison.Ordinal));

    [Fact]
    public void Groups_0_and_2_hide_their_dogs_at_their_start_the_route_hides_group_1_and_group_3_shows_its_dogs_as_placed()
    {
        using var run = AtRoute();

        Assert.Equal(new[] { 0, 1, 2, 3 }, Route.spawnDeliveries.Select(g => g.indexDogSpawnerDelivery));
        foreach (var name in new[] { "G0a", "G0b", "G1a", "G1b", "G2a", "G2b" })
            Assert.False(Dog(run, name).SceneObject.ActiveSelf, name);
        // Group 1 is off as a whole object, while in groups 0 and 2 it is the dogs that are off.
        Assert.False(Group(1).SceneObject.ActiveSelf);
        // ActiveInHierarchy also needs each parent to be active, so this covers the group object
        // of G3a too.
        Assert.True(Dog(run, "G3a").SceneObject.ActiveInHierarchy);
        Assert.Equal(new[] { Dog(run, "G3a"), Dog(run, "G3b") }, Group(3).dogSpawnerDeliveries);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_reset_keeps_the_dogs_of_a_delivery_done_as_they_are_and_puts_back_those_of_one_ahead_all_hidden()
    {
        using var run = AtRoute();
        Show(run, 0);
        Show(run, 2);
        var (kept, keptMoved) = (Dog(run, "G0a"), Dog(run, "G0b"));
        var (back, backMoved) = (Dog(run, "G2a"), Dog(run, "G2b"));
        kept.PetDog();
        // Away from the start at (5, -1), so a dog wrongly put back would show up in its position.
        keptMoved.Transform.Position = new Vector3(6, 0, 0);
        keptMoved.backFromAttack = true;
        back.PetDog();
        backMoved.dogFSM!.ChangeState(backMoved.chaseState!);
        backMoved.Transform.Position = new Vector3(26, 0, 0);
        backMoved.chasingBall = true;
        backMoved.canAttack = true;
        backMoved.backFromAttack = true;
        // With the checkpoint at 1, group 0 counts as done and group 2 as still ahead, so the two
        // OnReset calls below take different paths.
        Route.currentCheckpoint = 1;

        Group(0).OnReset();
        Group(2).OnReset();

        Assert.True(kept.hasPetted);
        Assert.True(kept.hearthVisual!.ActiveSelf);
        Assert.Same(kept.pettedState, kept.dogFSM!.currentState);
        Assert.Equal(new Vector3(6, 0, 0), keptMoved.Transform.Position);
        // The one flag cleared even on a kept dog; its petting and position stay as they were.
        Assert.False(keptMoved.backFromAttack);

        Assert.False(back.hasPetted);
        Assert.False(back.hearthVisual!.ActiveSelf);
        Assert.Equal("cheirandoChaoInicio", back.dogAnim!.CurrentState);
        foreach (var dog in new[] { back, backMoved })
        {
            Assert.Same(dog.idleState, dog.dogFSM!.currentState);
            Assert.Equal((false, false, false), (dog.chasingBall, dog.canAttack, dog.backFromAttack));
            // The chase point goes back to the player's position rather than to an empty value.
            Assert.Equal(GameManager.Instance!.player!.Transform.Position, dog.chasePoint);
        }
        // From the placing rule, 10·2 + 3 = 23 and 10·2 + 5 = 25, which undoes the move to 26.
        Assert.Equal(new Vector3(23, -1, 0), back.Transform.Position);
        Assert.Equal(new Vector3(25, -1, 0), backMoved.Transform.Position);

        // Kept or put back, the dogs end up hidden; only a later Show brings them out.
        Assert.All(new[] { kept, keptMoved, back, backMoved }, d => Assert.False(d.SceneObject.ActiveSelf));
        Assert.Equal(new[] { "Index Dog Spawner: 0", "Index Dog Spawner: 2" }, GroupLines(run));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_reset_before_the_second_delivery_is_done_switches_the_second_group_off_again(int currentCheckpoint, bool stillShown)
    {
        using var run = AtRoute();
        Show(run, 1);
        Route.currentCheckpoint = currentCheckpoint;

        // The reset goes to group 3, yet it is group 1 that is checked: below checkpoint 2 this
        // call switches it off, and at 2 it leaves it on.
        Group(3).OnReset();

        Assert.Equal(stillShown, Group(1).SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_dog_reset_reaches_the_groups_still_joined_to_it_and_not_the_second_one_the_route_hid()
    {
        using var run = AtRoute();
        Route.currentCheckpoint = 1;

        ServiceLocator.Resolve<ResetManager>().ChangeResetState(ResetState.DogReset);

        // Index 1 is missing because the route hid that group at its start, before the reset was
        // sent.
        Assert.Equal(new[] { "Index Dog Spawner: 0", "Index Dog Spawner: 2", "Index Dog Spawner: 3" }, GroupLines(run));
        Assert.DoesNotContain(run.Host.Log, l => l.Text == "Restou o segundo spawn");
        // G3a was visible after the load, so it is the reset that hides it.
        Assert.False(Dog(run, "G3a").SceneObject.ActiveSelf);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_dog_hidden_before_its_own_start_stays_where_the_scene_placed_it_through_a_reset()
    {
        using var run = AtRoute();
        var dog = Dog(run, "G2a");

        // Called before any Show, so this dog has not had its start step and the reset must not
        // move it to a start position that was never recorded.
        Group(2).OnReset();
        Show(run, 2);

        Assert.Equal(new Vector3(23, -1, 0), dog.Transform.Position);
        Assert.Equal(new Vector3(23, -1, 0), dog.startPos);
        Assert.Same(dog.idleState, dog.dogFSM!.currentState);
    }

    [Fact]
    public void A_dog_whose_bite_the_reset_cut_short_bites_again_when_its_delivery_comes_back()
    {
        using var run = AtRoute();
        Show(run, 0);
        var dog = Dog(run, "G0a");
        // The delivering flag lets a chasing dog go over to its attack once its wait is over; the
        // second half of the test relies on that.
        ServiceLocator.Resolve<PlayerDelivery>().isDeliverying = true;
        var attack = (Attack)dog.attackState!;
        dog.dogFSM!.ChangeState(attack);
        // Sets the bite phase by hand, so a single frame is enough to have the bite under way when
        // the reset comes.
        attack.attackState = AttackState.ATTACK;
        run.Host.Step();
        Assert.True(attack.isAttacking);

        Group(0).OnReset();

        Assert.Equal((AttackState.WAITING, false), (attack.attackState, attack.isAttacking));
        // With canMove cleared, the next chase has to go through its entry wait again.
        Assert.False(((Chase)dog.chaseState!).canMove);
        Assert.Equal(dog.normalSpeed, dog.currentSpeed);

        Show(run, 0);
        dog.dogFSM.ChangeState(dog.chaseState!);
        // The chase waits its full second again before it takes the delivering player on.
        Assert.False(run.Host.RunUntil(() => dog.dogFSM.currentState == attack, 0.9f));
        // 0.9 s plus 0.3 s crosses the one-second wait, so the attack has to begin inside this
        // second window.
        Assert.True(run.Host.RunUntil(() => dog.dogFSM.currentState == attack, 0.3f));
        attack.attackState = AttackState.ATTACK;
        int health = GameManager.Instance!.player!.health;
        run.Host.RunSeconds(0.6f);
        // Exactly one point is lost: the new bite lands, and lands only once in 0.6 s.
        Assert.Equal(health - 1, GameManager.Instance.player.health);
    }
}
