using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests;

/// <summary>What a test may vary in the run level; the defaults make a short route to the right of the player.</summary>
public sealed record RunLayout
{
    public float VisualOffsetX { get; init; }
    public float SpeedEntry { get; init; } = 2.5f;
    public float SpeedNormal { get; init; } = 4;
    public float[] CheckpointX { get; init; } = { 2, 4, 6 };
    public float FinishX { get; init; } = 8;
    public float StartTime { get; init; } = 480;
    public float[] EndTime { get; init; } = { 600, 700, 800 };
    public float DeliverySpeed { get; init; } = 1;
    public int DeliveryValue { get; init; } = 10;
}

/// <summary>
/// The fixture level (without its three dogs) made into a run: a follow camera, the player's walk, a route with one
/// customer and one delivery group of one dog per checkpoint, the clock, the earnings, the level record and its texts,
/// and five street dogs in view. Every dog looks the other way, so it chases only when a test puts it in its chase.
/// </summary>
public static class RunFixture
{
    public const string Level = "RunLevel";
    public const string Tutorial = "RunTutorial";
    public const int LevelIndex = 4;
    public static readonly string[] StreetDogs = { "Rex", "Luna", "Bolt", "Max", "Toby" };

    /// <summary>A run at the level after its first frame; the tutorial counts as finished unless told otherwise.</summary>
    public static GameRun Start(RunLayout? layout = null, bool tutorialFinished = true, string scene = Level)
    {
        var run = new GameRun(Create(layout ?? new RunLayout()));
        if (tutorialFinished)
            DataManager.SaveData("Tutorial", true);
        run.Load(scene);
        return run;
    }

    /// <summary>Puts the first <paramref name="count"/> street dogs in their chase; for a second they stand before they run.</summary>
    public static void Chase(GameRun run, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var dog = run.Get<DogController>(StreetDogs[i]);
            dog.dogFSM!.ChangeState(dog.chaseState!);
        }
    }

    public static BuildList Create(RunLayout layout) =>
        LevelFixture.Create()
            .Add(Level, scene => Build(scene, layout, withTutorial: false))
            .Add(Tutorial, scene => Build(scene, layout, withTutorial: true));

    private static void Build(Scene scene, RunLayout layout, bool withTutorial)
    {
        LevelFixture.Build(scene, withTutorial, withDogs: false);
        Root(scene, "Main Camera").AddComponent<FollowCamera>();
        BuildPlayerRun(scene, layout);

        var economy = scene.Create("Economy").AddComponent<EconomicManager>();
        economy.txtMoney = Label(scene, "CoinText");
        economy.txtStar = Label(scene, "StarText");
        economy.txtFinalMoney = Label(scene, "FinalMoneyText");
        economy.txtFinalMoney.Content = "Nenhuma entrega";
        scene.Create("LevelManager").AddComponent<LevelManager>().levelIndex = LevelIndex;

        var clock = scene.Create("Clock").AddComponent<TimeDelivery>();
        clock.currentTimeText = Label(scene, "ClockText");
        clock.deliveryTimeText = Label(scene, "DeadlineText");
        clock.startTime = layout.StartTime;
        clock.endTime = layout.EndTime;

        BuildRoute(scene, layout);
        for (int i = 0; i < StreetDogs.Length; i++)
            Dog(scene, StreetDogs[i], null, 3 + 0.5f * i, i);
    }

    private static void BuildPlayerRun(Scene scene, RunLayout layout)
    {
        var player = Root(scene, "Player");
        var movement = player.AddComponent<PlayerMovement>();
        movement.speedNormal = layout.SpeedNormal;
        movement.speedSlow = 3;
        movement.speedEntry = layout.SpeedEntry;
        movement.pivotCamera = scene.Create("PivotCamera", player.Transform).Transform;
        var delivery = player.GetComponent<PlayerDelivery>()!;
        delivery.deliverySpeed = layout.DeliverySpeed;
        delivery.deliveryValue = layout.DeliveryValue;
        Child(player, "PlayerVisual").Transform.LocalPosition = new Vector3(layout.VisualOffsetX, 0, 0);
    }

    // The groups come before the route, so each has its dogs in hand when the route hides the second one.
    private static void BuildRoute(Scene scene, RunLayout layout)
    {
        var groups = scene.Create("DeliveryDogs");
        var routeObject = scene.Create("Route");
        var route = routeObject.AddComponent<Checkpoints>();
        route.spawnDeliveryParent = groups.Transform;
        var finish = scene.Create("Finish");
        finish.Transform.Position = new Vector3(layout.FinishX, -1, 0);
        route.finishStagePoint = finish.Transform;

        for (int i = 0; i < layout.CheckpointX.Length; i++)
        {
            float x = layout.CheckpointX[i];
            var checkpoint = scene.Create("Checkpoint " + i, routeObject.Transform);
            checkpoint.Transform.Position = new Vector3(x, -1, 0);
            var customer = scene.Create("Customer " + i, checkpoint.Transform);
            customer.AddComponent<SpriteRenderer>();
            customer.AddComponent<Animator>().States = CustomerArt.Animations(i);
            customer.AddComponent<Customer>();

            var group = scene.Create("Group " + i, groups.Transform);
            group.AddComponent<DogSpawnerDelivery>().indexDogSpawnerDelivery = i;
            Dog(scene, "Group dog " + i, group.Transform, x + 0.5f, i);
        }
    }

    private static void Dog(Scene scene, string name, Transform? parent, float x, int look)
    {
        var root = scene.Create(name, parent);
        root.Transform.Position = new Vector3(x, -1, 0);
        var dog = LevelFixture.DressDog(root, look % 2 == 0 ? "Data/Dogs/Rex" : "Data/Dogs/Luna", DogArt.Looks[look % DogArt.Looks.Count]);
        dog.playerDistTrigger = new Vector2(1000, -50);
    }

    private static Text Label(Scene scene, string name) => scene.Create(name).AddComponent<Text>();

    private static SceneObject Root(Scene scene, string name)
    {
        foreach (var root in scene.RootObjects)
            if (root.Name == name)
                return root;
        throw new InvalidOperationException($"The fixture level has no '{name}'.");
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        for (int i = 0; i < parent.Transform.ChildCount; i++)
        {
            var child = parent.Transform.GetChild(i).SceneObject;
            if (child.Name == name)
                return child;
        }
        throw new InvalidOperationException($"'{parent.Name}' has no child '{name}'.");
    }
}
