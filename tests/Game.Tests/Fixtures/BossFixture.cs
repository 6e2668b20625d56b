using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests;

/// <summary>
/// The fixture level (player standing at (0, -1), no dogs of its own) with the boss at (6, -1), which notices the player
/// from x = 2 on, and its two minions, spawned from Rex's template, idle far ahead at x = 30 and 32. The player's walk is
/// there for the intro to stop and start, but switched off, so the player stays wherever a test puts it.
/// </summary>
public static class BossFixture
{
    public const string Level = "BossLevel";
    public const string NoMinions = "BossWithoutMinions";
    public const string EmptyMinion = "BossWithAnEmptyMinion";
    public const string NoMinionSpawner = "BossWithoutSpawner";

    public static readonly Vector3 BossStart = new(6, -1, 0);

    public static readonly BossLayout Values = new(
        X: 6, Lane: 0, Trigger: new Vector2(-4, -10), Speed: 2, Reach: 1, BiteInterval: 1.5f, FirstBiteDue: false, TapsToPet: 3,
        Minions: new SpawnerLayout([], 2, []));

    public static BuildList Create(BossLayout? values = null)
    {
        var boss = values ?? Values;
        return LevelFixture.Create()
            .Add(Level, scene => Build(scene, boss, minions: 2))
            .Add(NoMinions, scene => Build(scene, boss, minions: 0))
            .Add(EmptyMinion, scene => Build(scene, boss, minions: 2, emptyTemplate: true))
            .Add(NoMinionSpawner, scene => Build(scene, boss, minions: -1));
    }

    /// <summary>A run at the boss level after its first frame, the tutorial finished.</summary>
    public static GameRun Start(BossLayout? values = null, string scene = Level)
    {
        var run = new GameRun(Create(values));
        DataManager.SaveData("Tutorial", true);
        run.Load(scene);
        return run;
    }

    public static BossController Boss(GameRun run) => run.Get<BossController>("Boss");

    public static DogController[] Minions(GameRun run) => Boss(run).bossMinions!.dogs!;

    public static void PetMinions(GameRun run)
    {
        foreach (var minion in Minions(run))
            minion.PetDog();
    }

    /// <summary>Puts the player past the trigger; the intro starts in the next frame that runs.</summary>
    public static void TriggerIntro() => GameManager.Instance!.player!.Transform.Position = new Vector3(2, -1, 0);

    /// <summary>The boss's chase, past its roar, with the boss and the player where the test wants them.</summary>
    public static BossChase Chasing(GameRun run, Vector3 boss, Vector3 player)
    {
        var controller = Boss(run);
        var chase = (BossChase)controller.chaseState!;
        controller.dogFSM!.ChangeState(chase);
        chase.canMove = true;
        controller.Transform.Position = boss;
        GameManager.Instance!.player!.Transform.Position = player;
        return chase;
    }

    public static BossAttack Attacking(GameRun run)
    {
        var controller = Boss(run);
        var attack = (BossAttack)controller.attackState!;
        controller.dogFSM!.ChangeState(attack);
        return attack;
    }

    /// <summary>A minion count below 0 leaves the boss without its spawner.</summary>
    private static void Build(Scene scene, BossLayout values, int minions, bool emptyTemplate = false)
    {
        LevelFixture.Build(scene, withTutorial: false, withDogs: false);
        var player = scene.RootObjects.First(o => o.Name == "Player");
        player.AddComponent<PlayerMovement>().Enabled = false;

        var root = scene.Create("Boss");
        root.Transform.Position = BossStart;
        var boss = DogTemplates.DressBoss(root, values);
        if (minions < 0)
            return;
        var spawnerObject = scene.Create("Minions");
        scene.Create("Point 0", spawnerObject.Transform).Transform.Position = new Vector3(30, -1, 0);
        scene.Create("Point 1", spawnerObject.Transform).Transform.Position = new Vector3(32, -1, 0);
        var spawner = spawnerObject.AddComponent<DogSpawnerReviewed>();
        spawner.dogAmount = minions;
        spawner.dogPrefabs = [emptyTemplate ? new SceneObject("Nobody") : Minion("Rex", DogArt.Looks[0])];
        boss.bossMinions = spawner;
    }

    private static SceneObject Minion(string name, DogLook look)
    {
        var template = new SceneObject(name);
        LevelFixture.DressDog(template, "Data/Dogs/" + name, look);
        return template;
    }
}
