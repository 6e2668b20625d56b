/*
 * Plays each scene of the build list that has a route and compares, before every frame, which
 * delivery groups show dogs with how far the courier has come. A first run goes as far as the
 * reset stop, then ResetGame is called and a second run goes on until the level is won or lost.
 * CheckGroups does the comparing inside the done callback of PlayUntil and notes which groups have
 * been out, so that a group that never appears also fails.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Levels;

/// <summary>When each delivery group of the real levels comes out, on the first run and after a reset.</summary>
public class DeliveryGroupTimingTests
{
    private const float MaxPhase = 300;

    /// <summary>The stop whose delivery has just finished when the reset comes: later groups are checked again after it.</summary>
    private const int ResetAtStop = 2;

    [Fact]
    public void Every_delivery_group_of_every_level_scene_comes_isOutwhen_its_delivery_starts_and_again_so_after_a_reset()
    {
        int levels = 0;
        foreach (var entry in GameScenes.Create().Entries)
        {
            using var play = LevelPlay.Open(entry.Name);
            var route = World.FindObjectOfType<Checkpoints>();
            if (route is null)
                continue;
            levels++;
            var groups = route.spawnDeliveries;
            // Keeps the reset inside short routes: five groups give stop 2, two groups give stop
            // 1.
            int resetAt = Math.Min(ResetAtStop, groups.Length - 1);
            var shownBeforeReset = new bool[groups.Length];
            var shownAfterReset = new bool[groups.Length];

            Assert.True(play.PlayUntil(() =>
            {
                CheckGroups(play, entry.Name, "first run", from: 0, shownBeforeReset);
                return route.currentCheckpoint == resetAt;
            }, MaxPhase, tapDogs: true), $"{entry.Name}: the courier did not get to stop {resetAt}.");

            ServiceLocator.Resolve<ResetManager>().ResetGame();

            play.PlayUntil(() =>
            {
                CheckGroups(play, entry.Name, "after the reset", from: resetAt, shownAfterReset);
                return play.Won || play.Lost;
            }, MaxPhase, tapDogs: true);
            // With the reset at stop 2 of five, groups 0 and 1 must have come out in the first run
            // and 2 to 4 after the reset. A second run that stalls before the last group is caught
            // here too, as its result is not asserted above.
            for (int i = 0; i < groups.Length; i++)
                Assert.True(i < resetAt ? shownBeforeReset[i] : shownAfterReset[i], $"{entry.Name}: group {i} never came out.");
        }
        Assert.True(levels > 0, "The build list holds no level scene.");
    }

    /// <summary>Each group from <paramref name="from"/> on shows dogs exactly once its delivery has started.</summary>
    private static void CheckGroups(LevelPlay play, string scene, string phase, int from, bool[] shown)
    {
        var route = play.Route;
        for (int i = from; i < route.spawnDeliveries.Length; i++)
        {
            // Walking to stop 2, groups 0 and 1 have started and group 2 has not; it starts once
            // the delivery there begins.
            bool started = route.currentCheckpoint > i || (route.currentCheckpoint == i && play.Delivery.isDeliverying);
            bool isOut = AnyDogOut(route.spawnDeliveries[i]);
            Assert.True(started == isOut,
                $"{scene}, {phase}: group {i} {(isOut ? "is out" : "is hidden")} at stop {route.currentCheckpoint} " +
                $"{(play.Delivery.isDeliverying ? "while delivering" : "while walking")}.");
            shown[i] |= isOut;
        }
    }

    private static bool AnyDogOut(DogSpawnerDelivery group)
    {
        // Hidden dogs are searched too, and ActiveInHierarchy then also rules out a dog whose
        // parent is switched off.
        var dogs = group.SceneObject.GetComponentsInChildren<DogController>(includeInactive: true);
        foreach (var dog in dogs)
            if (dog.SceneObject.ActiveInHierarchy)
                return true;
        return false;
    }
}
