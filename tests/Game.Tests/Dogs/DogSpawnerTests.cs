/*
 * Checks how a spawner fills its dogs array while a scene loads: one dog for each requested, set
 * on the spawn points, with a draw order for its picture. Each fixture tuple gives a scene name, a
 * dog amount and a number of spawn points. The draw-order counter is static and outlives scenes
 * and tests, so expected orders start from the value read at the beginning of a test.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Dogs;

public class DogSpawnerTests
{
    private static DogSpawnerReviewed Spawner(GameRun run) => run.Get<DogSpawnerReviewed>("Spawner");

    private static int[] DrawOrders(DogSpawnerReviewed spawner) =>
        spawner.dogs.Select(d => d!.GetComponentInChildren<SpriteRenderer>()!.DrawOrder).ToArray();

    /// <summary>
    /// Dog i goes to point min(i, spawnPoints - 1): five dogs on three points give 0, 1, 2, 2, 2.
    /// </summary>
    [Theory]
    [InlineData(3, 5, new[] { 0, 1, 2 })]
    [InlineData(5, 3, new[] { 0, 1, 2, 2, 2 })]
    [InlineData(1, 1, new[] { 0 })]
    public void Each_dog_stands_at_its_own_spawn_point_and_the_dogs_past_the_last_point_at_the_last(int dogAmount, int spawnPoints, int[] points)
    {
        using var run = new GameRun(DogFixture.WithSpawners(("Spawns", dogAmount, spawnPoints)));
        run.Load("Spawns");
        var spawner = Spawner(run);

        Assert.Equal(dogAmount, spawner.dogs.Length);
        for (int i = 0; i < dogAmount; i++)
        {
            var dog = spawner.dogs[i]!;
            Assert.Same(spawner.spawnPoints[points[i]], dog.Transform.Parent);
            Assert.Equal(DogFixture.SpawnPoint(points[i]), dog.startPos);
        }
        // Runs only when points outnumber dogs; with 3 dogs and 5 points, points 3 and 4 must stay
        // empty.
        for (int p = dogAmount; p < spawnPoints; p++)
            Assert.Equal(0, spawner.spawnPoints[p].ChildCount);
        // Spawned in the creation step, so the dog manager's start step finds them all.
        Assert.Equal(spawner.dogs, DogManager.Instance!.currentDogs);
        Assert.Empty(run.Errors());
    }

    [Theory]
    [InlineData(0, 3, "Precisa colocar os prefabs dos cachorros ou uma quantidade no Prefab Spawner")]
    [InlineData(2, 0, "Precisa colocar pontos de spawn como filhos de Spawner")]
    public void A_spawner_without_dogs_to_make_or_points_to_put_them_writes_an_error_line_and_makes_none(int dogAmount, int spawnPoints, string line)
    {
        using var run = new GameRun(DogFixture.WithSpawners(("Spawns", dogAmount, spawnPoints)));
        run.Load("Spawns");
        var spawner = Spawner(run);

        Assert.Equal(new[] { line }, run.Errors().Select(e => e.Text));
        Assert.All(spawner.dogs, Assert.Null);
        // Without points the array still has its full length, two nulls here, so readers of dogs
        // must expect empty places.
        Assert.Equal(dogAmount, spawner.dogs.Length);
        Assert.Empty(DogManager.Instance!.currentDogs);
    }

    [Fact]
    public void Dog_pictures_take_draw_orders_in_creation_order_counting_on_across_scene_loads()
    {
        using var run = new GameRun(DogFixture.WithSpawners(("First", 10, 10), ("Second", 8, 4)));
        // Must be read before the first load, which already moves the counter on.
        int first = DogSpawnerReviewed.layerDog;

        run.Load("First");
        Assert.Equal(Enumerable.Range(first, 10), DrawOrders(Spawner(run)));
        Assert.Contains(Spawner(run).dogs, d => d!.SceneObject.Name == "Rex");
        Assert.Contains(Spawner(run).dogs, d => d!.SceneObject.Name == "Luna");

        run.Load("Second");
        // The first scene used up ten numbers, so this one takes first + 10 to first + 17 and
        // leaves the counter at first + 18.
        Assert.Equal(Enumerable.Range(first + 10, 8), DrawOrders(Spawner(run)));
        Assert.Equal(first + 18, DogSpawnerReviewed.layerDog);
    }
}
