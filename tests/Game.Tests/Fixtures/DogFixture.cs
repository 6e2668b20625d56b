/*
 * Builds the scenes for the dogs' tests by adding to the build list of LevelFixture, which also
 * registers the dog data assets used here. Each scene first gets the fixture level without its
 * dogs, then either a delivery route or a single spawner. Dogs placed in a scene and dogs used as
 * spawner templates both get their parts from LevelFixture.DressDog, so a change there reaches
 * them all.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game.Tests;

/// <summary>
/// Levels for the dogs' tests, on the fixture level without its three dogs: a route of four checkpoints with one
/// delivery group of two dogs each, or dog spawners made of two templates.
/// </summary>
public static class DogFixture
{
    public const string Route = "DogRoute";
    /// <summary>
    /// Sets the number of checkpoints, customers and groups as well as the finish position; the
    /// deadlines in BuildRoute are listed by hand, one for each, and have to be kept in step.
    /// </summary>
    public const int Checkpoints = 4;

    /// <summary>The route level; the dogs of group i stand at x = 10·i + 3 and 10·i + 5.</summary>
    public static BuildList WithRoute() => LevelFixture.Create().Add(Route, BuildRoute);

    /// <summary>One scene per entry, each with a spawner of that many dogs and child points.</summary>
    public static BuildList WithSpawners(params (string Scene, int DogAmount, int SpawnPoints)[] levels)
    {
        var scenes = LevelFixture.Create();
        // The loop variables are new in each pass, so each scene's lambda keeps its own two
        // numbers.
        foreach (var (name, dogAmount, spawnPoints) in levels)
            scenes.Add(name, scene => BuildSpawnerLevel(scene, dogAmount, spawnPoints));
        return scenes;
    }

    /// <summary>
    /// Both x and y change with the index, which makes a dog's position tell its point: 0 is (4,
    /// -1), 1 is (6, -1.1), 2 is (8, -1.2).
    /// </summary>
    public static Vector3 SpawnPoint(int index) => new(4 + 2 * index, -1 - 0.1f * index, 0);

    private static void BuildRoute(Scene scene)
    {
        LevelFixture.Build(scene, withTutorial: false, withDogs: false);

        var clock = scene.Create("TimeDelivery").AddComponent<TimeDelivery>();
        clock.currentTimeText = scene.Create("CurrentTime").AddComponent<Text>();
        clock.deliveryTimeText = scene.Create("DeliveryTime").AddComponent<Text>();
        clock.startTime = 480;
        clock.endTime = new float[] { 600, 700, 800, 900 };

        var groups = scene.Create("DeliveryDogs");
        var routeObject = scene.Create("Route");
        // The type argument means the component class, not the constant of the same name above, as
        // only a type can stand here.
        var route = routeObject.AddComponent<Checkpoints>();
        route.spawnDeliveryParent = groups.Transform;
        var finish = scene.Create("Finish");
        // Ten units past the last checkpoint: the checkpoints stand at 10, 20, 30 and 40, the
        // finish at 50.
        finish.Transform.Position = new Vector3(10 * Checkpoints + 10, -1, 0);
        route.finishStagePoint = finish.Transform;

        for (int i = 0; i < Checkpoints; i++)
        {
            var checkpoint = scene.Create("Checkpoint " + i, routeObject.Transform);
            checkpoint.Transform.Position = new Vector3(10 * i + 10, -1, 0);
            var customer = scene.Create("Customer " + i, checkpoint.Transform);
            customer.AddComponent<Animator>().States = CustomerArt.Animations(i);
            customer.AddComponent<Customer>();

            var group = scene.Create("Group " + i, groups.Transform);
            // The index pairs the group with checkpoint i. Group 1 has its dogs at 13 and 15,
            // ahead of checkpoint 1 at 20.
            group.AddComponent<DogSpawnerDelivery>().indexDogSpawnerDelivery = i;
            GroupDog(scene, group, "G" + i + "a", 10 * i + 3, "Data/Dogs/Rex", DogArt.Looks[0]);
            GroupDog(scene, group, "G" + i + "b", 10 * i + 5, "Data/Dogs/Luna", DogArt.Looks[1]);
        }
    }

    private static void GroupDog(Scene scene, SceneObject group, string name, float x, string dataPath, DogLook look)
    {
        var dog = scene.Create(name, group.Transform);
        dog.Transform.Position = new Vector3(x, -1, 0);
        LevelFixture.DressDog(dog, dataPath, look);
    }

    /// <summary>
    /// Dogs and points are counted separately, so a test can ask for more of one than the other;
    /// with 0 points the spawner has no children.
    /// </summary>
    private static void BuildSpawnerLevel(Scene scene, int dogAmount, int spawnPoints)
    {
        LevelFixture.Build(scene, withTutorial: false, withDogs: false);
        var spawnerObject = scene.Create("Spawner");
        for (int i = 0; i < spawnPoints; i++)
            scene.Create("Point " + i, spawnerObject.Transform).Transform.Position = SpawnPoint(i);
        var spawner = spawnerObject.AddComponent<DogSpawnerReviewed>();
        spawner.dogAmount = dogAmount;
        spawner.dogPrefabs = new[] { Template("Rex", DogArt.Looks[0]), Template("Luna", DogArt.Looks[1]) };
    }

    private static SceneObject Template(string name, DogLook look)
    {
        // Constructed directly rather than through the scene, so the template is not itself one of
        // the level's dogs.
        var template = new SceneObject(name);
        LevelFixture.DressDog(template, "Data/Dogs/" + name, look);
        return template;
    }
}
