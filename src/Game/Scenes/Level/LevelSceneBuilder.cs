using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// Builds a level scene from its layout, setting the values an editor would set and wiring the buttons and the finish.
/// Objects are made in the order their frame steps should run: the courier's walk before the dogs, so that a cornered
/// courier is biteable again before each dog looks.
/// </summary>
public static class LevelSceneBuilder
{
    private const float CameraSize = 5;

    /// <summary>The courier's picture starts this far behind it and walks in.</summary>
    private static readonly Vector3 EntryOffset = new(-5, 0, 0);

    /// <summary>The point the camera follows, ahead of the courier, and the camera's offset from it.</summary>
    private static readonly Vector3 CameraPivot = new(2, 0, 0);

    private static readonly Vector2 CameraOffset = new(2.5f, 0);

    /// <summary>Where a biting dog goes: just behind the courier.</summary>
    private static readonly Vector3 BitePoint = new(-0.6f, -0.05f, 0);

    /// <summary>Builds the level and hands back its screen, for a scene that builds more on top.</summary>
    public static LevelHud Build(Scene scene, LevelLayout layout)
    {
        var camera = BuildCamera(scene);
        var stops = new float[layout.Checkpoints.Count];
        for (int i = 0; i < stops.Length; i++)
            stops[i] = layout.Checkpoints[i].X;
        StreetBuilder.Build(scene, camera.Transform, stops, layout.FinishX);
        var hud = LevelHud.Build(scene);

        var gameManager = scene.Create("GameManager").AddComponent<GameManager>();
        scene.Create("ResetManager").AddComponent<ResetManager>();
        var win = scene.Create("WinCondition").AddComponent<WinCondition>();
        win.panelGameOver = hud.PanelGameOver;
        win.winPanel = hud.WinPanel;
        var lose = scene.Create("LoseCondition").AddComponent<LoseCondition>();
        lose.panelGameOver = hud.PanelGameOver;
        lose.losePanel = hud.LosePanel;
        BuildClock(scene, layout, hud);
        var economy = scene.Create("EconomicManager").AddComponent<EconomicManager>();
        economy.txtMoney = hud.Money;
        economy.txtFinalMoney = hud.FinalMoney;
        economy.txtStar = hud.Stars;
        scene.Create("LevelManager").AddComponent<LevelManager>().levelIndex = layout.Number;
        scene.Create("DogManager").AddComponent<DogManager>().dogsBarks = [.. GameSounds.Barks];
        SceneSound.Build(scene, hud.MuteButton, hud.SoundOnIcon, hud.SoundOffIcon).bossFightSong = GameSounds.BossMusic;

        var player = BuildPlayer(scene, layout, hud);
        var deliveryDogs = BuildDeliveryDogs(scene, layout);
        var finish = BuildFinish(scene, layout, player, win);
        BuildRoute(scene, layout, deliveryDogs, finish);
        for (int i = 0; i < layout.Spawners.Count; i++)
            BuildSpawner(scene, "Spawner " + i, layout.Spawners[i]);
        if (layout.Boss is { } boss)
            BuildBoss(scene, boss);

        WireEndButtons(scene, hud, layout, gameManager, economy);
        WirePause(scene, hud, gameManager);
        PowerUpsBuilder.Build(hud);
        LevelAds.Build(hud, economy);
        return hud;
    }

    private static void WirePause(Scene scene, LevelHud hud, GameManager gameManager)
    {
        hud.PauseButton.OnClick.AddPersistentCall(gameManager, nameof(GameManager.PauseGame));
        hud.PauseButton.OnClick.AddPersistentCall(hud.PausePanel, nameof(SceneObject.SetActive), true);
        hud.Resume.OnClick.AddPersistentCall(gameManager, nameof(GameManager.UnpauseGame));
        hud.Resume.OnClick.AddPersistentCall(hud.PausePanel, nameof(SceneObject.SetActive), false);
        var back = scene.Create("Pause On Back").AddComponent<PauseOnBack>();
        back.pauseButton = hud.PauseButton;
        back.resumeButton = hud.Resume;
        back.pausePanel = hud.PausePanel;
    }

    private static Camera BuildCamera(Scene scene)
    {
        var root = scene.Create("Main Camera");
        root.Transform.Position = new Vector3(CameraPivot.X + CameraOffset.X, 0, 0);
        var camera = root.AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Background = Color.Hex(0x9CD2F3);
        root.AddComponent<FollowCamera>().Offset = CameraOffset;
        return camera;
    }

    private static void BuildClock(Scene scene, LevelLayout layout, LevelHud hud)
    {
        var clock = scene.Create("TimeDelivery").AddComponent<TimeDelivery>();
        clock.currentTimeText = hud.Clock;
        clock.deliveryTimeText = hud.Deadline;
        clock.startTime = layout.StartTime;
        clock.timePeriod = TimePeriod.AM;
        clock.endPeriod = TimePeriod.AM;
        clock.endTime = new float[layout.Checkpoints.Count];
        for (int i = 0; i < clock.endTime.Length; i++)
            clock.endTime[i] = layout.Checkpoints[i].Deadline;
    }

    private static PlayerController BuildPlayer(Scene scene, LevelLayout layout, LevelHud hud)
    {
        var root = scene.Create("Player");
        root.Transform.Position = new Vector3(0, StreetLine.PlayerY, 0);
        var controller = root.AddComponent<PlayerController>();
        controller.health = layout.Player.Health;
        var movement = root.AddComponent<PlayerMovement>();
        movement.speedNormal = layout.Player.SpeedNormal;
        movement.speedSlow = layout.Player.SpeedSlow;
        movement.speedEntry = layout.Player.SpeedEntry;
        var delivery = root.AddComponent<PlayerDelivery>();
        delivery.deliverySpeed = layout.DeliverySpeed;
        delivery.deliveryValue = layout.DeliveryValue;
        delivery.deliveryBar = hud.DeliveryBar;

        var visual = scene.Create("Visual", root.Transform);
        visual.Transform.LocalPosition = EntryOffset;
        visual.AddComponent<SpriteRenderer>().DrawOrder = DrawOrders.Player;
        var animator = visual.AddComponent<Animator>();
        animator.States = PlayerArt.Animations;
        animator.DefaultState = PlayerArt.Idle;
        visual.AddComponent<PlayerAnimation>();

        var bitePoint = scene.Create("BitePoint", root.Transform);
        bitePoint.Transform.LocalPosition = BitePoint;
        controller.pivotAtk = bitePoint.Transform;
        var cameraPivot = scene.Create("CameraPivot", root.Transform);
        cameraPivot.Transform.LocalPosition = CameraPivot;
        movement.pivotCamera = cameraPivot.Transform;
        return controller;
    }

    // One group per stop, its dogs placed in the scene near that stop. The first three groups are hidden at the start by
    // their own start step or the route's; a later group's dogs would stand in the street from the start (and after a
    // reset wait for their delivery), so they are built switched off and come out with their delivery like the others.
    private static Transform BuildDeliveryDogs(Scene scene, LevelLayout layout)
    {
        const int FirstGroupLeftShown = 3;
        var parent = scene.Create("DeliveryDogs");
        for (int i = 0; i < layout.Checkpoints.Count; i++)
        {
            var group = scene.Create("Group " + i, parent.Transform);
            group.AddComponent<DogSpawnerDelivery>().indexDogSpawnerDelivery = i;
            foreach (var placement in layout.Checkpoints[i].DeliveryDogs)
            {
                var dog = scene.Create(placement.Kind.Dog.Name, group.Transform);
                dog.Transform.Position = new Vector3(placement.X, StreetLine.Lanes[placement.Lane], 0);
                DogTemplates.Dress(dog, placement.Kind);
                if (i >= FirstGroupLeftShown)
                    dog.SetActive(false);
            }
        }
        return parent.Transform;
    }

    // The level is won on reaching the finish, which the courier can only walk to once every delivery is done. On a
    // boss level the finish is only where the courier stops: petting the boss wins it.
    private static Transform BuildFinish(Scene scene, LevelLayout layout, PlayerController player, WinCondition win)
    {
        var finish = scene.Create("Finish");
        finish.Transform.Position = new Vector3(layout.FinishX, StreetLine.PlayerY, 0);
        if (layout.Boss is not null)
            return finish.Transform;
        var flag = finish.AddComponent<SpriteRenderer>();
        flag.Sprite = StreetArt.FinishFlag;
        flag.DrawOrder = DrawOrders.Markers;
        var trigger = finish.AddComponent<AreaTrigger>();
        trigger.Target = player.Transform;
        // The walk lands exactly on the finish, so a hair-wide box fires on arrival and not a step before.
        trigger.Size = new Vector2(0.01f, 2);
        trigger.OnEnter.AddPersistentCall(win, nameof(WinCondition.OnWin));
        return finish.Transform;
    }

    private static void BuildRoute(Scene scene, LevelLayout layout, Transform deliveryDogs, Transform finish)
    {
        var root = scene.Create("Route");
        var route = root.AddComponent<Checkpoints>();
        route.spawnDeliveryParent = deliveryDogs;
        route.finishStagePoint = finish;
        for (int i = 0; i < layout.Checkpoints.Count; i++)
        {
            var stop = layout.Checkpoints[i];
            var checkpoint = scene.Create("Checkpoint " + i, root.Transform);
            checkpoint.Transform.Position = new Vector3(stop.X, StreetLine.PlayerY, 0);
            var customer = scene.Create("Customer " + i, checkpoint.Transform);
            customer.Transform.Position = new Vector3(stop.X + StreetLine.DoorstepAhead, StreetLine.PavementTop, 0);
            customer.AddComponent<SpriteRenderer>().DrawOrder = DrawOrders.Customers;
            var animator = customer.AddComponent<Animator>();
            animator.States = CustomerArt.Animations(stop.Customer);
            animator.DefaultState = CustomerArt.Idle;
            customer.AddComponent<Customer>();
        }
    }

    // The boss comes first, so its minions take later draw orders and stay on top, and tappable, where they cross it.
    private static void BuildBoss(Scene scene, BossLayout layout)
    {
        var root = scene.Create("Boss");
        root.Transform.Position = new Vector3(layout.X, StreetLine.Lanes[layout.Lane], 0);
        var boss = DogTemplates.DressBoss(root, layout);
        boss.bossMinions = BuildSpawner(scene, "Minions", layout.Minions);
    }

    private static DogSpawnerReviewed BuildSpawner(Scene scene, string name, SpawnerLayout layout)
    {
        var root = scene.Create(name);
        var spawner = root.AddComponent<DogSpawnerReviewed>();
        spawner.dogAmount = layout.DogAmount;
        spawner.dogPrefabs = new SceneObject[layout.Kinds.Count];
        for (int i = 0; i < layout.Kinds.Count; i++)
            spawner.dogPrefabs[i] = DogTemplates.Template(layout.Kinds[i]);
        for (int i = 0; i < layout.Points.Count; i++)
        {
            var point = scene.Create("Point " + i, root.Transform);
            point.Transform.Position = new Vector3(layout.Points[i].X, StreetLine.Lanes[layout.Points[i].Lane], 0);
        }
        return spawner;
    }

    // Scenes are found by name: the build list's order changes as scenes are added.
    private static void WireEndButtons(Scene scene, LevelHud hud, LevelLayout layout, GameManager gameManager, EconomicManager economy)
    {
        var scenes = Runtime.Current.BuildList;
        int menu = scenes.IndexOf(GameScenes.MainMenu);
        var toLevelSelection = scene.Create("Level Selection Loader").AddComponent<SceneLoader>();
        toLevelSelection.Entrance = MainMenuScene.LevelSelectionEntrance;

        // A win opens no level: the player spends the stars on one in the menu.
        var proceed = hud.Continue;
        proceed.OnClick.AddPersistentCall(economy, nameof(EconomicManager.SaveEconomic));
        proceed.OnClick.AddPersistentCall(toLevelSelection, nameof(SceneLoader.Load), menu);
        // A second tap before the next scene loads must not add the earnings again.
        proceed.OnClick.AddListener(() => proceed.Interactable = false);

        hud.Retry.OnClick.AddPersistentCall(gameManager, nameof(GameManager.LoadScene), scenes.IndexOf(layout.SceneName));
        // Leaving by the menu, from a loss or a pause, saves none of the run's coins and stars.
        hud.Menu.OnClick.AddPersistentCall(gameManager, nameof(GameManager.LoadScene), menu);
        hud.PauseMenu.OnClick.AddPersistentCall(gameManager, nameof(GameManager.LoadScene), menu);
    }
}
