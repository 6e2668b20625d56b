using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests;

/// <summary>
/// A small level: camera, player with its visual, the managers, the win and loss, a sound manager with both
/// channels and mute icons, and three idle dogs ahead of the player (Bolt shares Rex's data asset).
/// </summary>
public static class LevelFixture
{
    public const string Level = "Level";
    public const string Tutorial = "Tutorial";

    public static readonly Vector3 PlayerStart = new(0, -1, 0);

    public static BuildList Create() =>
        new BuildList { RegisterAssets = RegisterDogs }
            .Add(Level, scene => Build(scene, withTutorial: false))
            .Add(Tutorial, scene => Build(scene, withTutorial: true));

    private static void RegisterDogs(AssetRegistry registry)
    {
        registry.Register("Data/Dogs/Rex", new DogDataSO { dogId = 1, dogName = "Rex" });
        registry.Register("Data/Dogs/Luna", new DogDataSO { dogId = 2, dogName = "Luna" });
    }

    private static void Build(Scene scene, bool withTutorial)
    {
        scene.Create("Main Camera").AddComponent<Camera>().OrthographicSize = 5;

        scene.Create("GameManager").AddComponent<GameManager>();
        scene.Create("ResetManager").AddComponent<ResetManager>();
        var barks = FixtureArt.Barks();
        scene.Create("DogManager").AddComponent<DogManager>().dogsBarks = barks;
        if (withTutorial)
            scene.Create("TutorialManager").AddComponent<TutorialManager>();

        var panelGameOver = Hidden(scene, "PanelGameOver");
        var conditions = scene.Create("Conditions");
        var win = conditions.AddComponent<WinCondition>();
        win.panelGameOver = panelGameOver;
        win.winPanel = Hidden(scene, "WinPanel");
        var lose = conditions.AddComponent<LoseCondition>();
        lose.panelGameOver = panelGameOver;
        lose.losePanel = Hidden(scene, "LosePanel");

        BuildSound(scene);
        BuildPlayer(scene);
        BuildDog(scene, "Rex", "Data/Dogs/Rex", 3);
        BuildDog(scene, "Luna", "Data/Dogs/Luna", 5);
        BuildDog(scene, "Bolt", "Data/Dogs/Rex", 7);
    }

    private static void BuildSound(Scene scene)
    {
        var root = scene.Create("SoundManager");
        var music = scene.Create("Music", root.Transform).AddComponent<AudioSource>();
        music.Clip = FixtureArt.Music();
        music.Loop = true;
        music.PlayOnLoad = true;
        var sfx = scene.Create("Sfx", root.Transform).AddComponent<AudioSource>();
        var sound = root.AddComponent<SoundManager>();
        sound.audioMusic = music;
        sound.audioSfx = sfx;
        sound.bossFightSong = FixtureArt.Music();
        sound.spriteMute = scene.Create("MuteIcon", root.Transform);
        sound.spriteUnmute = scene.Create("UnmuteIcon", root.Transform);
    }

    private static void BuildPlayer(Scene scene)
    {
        var player = scene.Create("Player");
        player.Transform.Position = PlayerStart;
        var controller = player.AddComponent<PlayerController>();
        controller.health = 3;
        controller.pivotAtk = scene.Create("PivotAtk", player.Transform).Transform;
        var visual = scene.Create("PlayerVisual", player.Transform);
        visual.AddComponent<SpriteRenderer>();
        var animator = visual.AddComponent<Animator>();
        animator.States = FixtureArt.PlayerStates();
        animator.DefaultState = "player-anim";
        visual.AddComponent<PlayerAnimation>();
    }

    private static void BuildDog(Scene scene, string name, string dataPath, float x)
    {
        var root = scene.Create(name);
        root.Transform.Position = new Vector3(x, -1, 0);
        var dog = root.AddComponent<DogController>();
        dog.dog = Assets.Get<DogDataSO>(dataPath);
        dog.normalSpeed = 2;
        dog.playerDistTrigger = new Vector2(1, -50);
        dog.distToAttack = 0.5f;
        dog.quantityToPet = 3;
        dog.quantityToCollect = 2;
        root.AddComponent<Collider>().Size = new Vector2(1, 1);
        var visual = scene.Create("Visual", root.Transform);
        visual.AddComponent<SpriteRenderer>();
        visual.AddComponent<Animator>().States = FixtureArt.DogStates();
        visual.AddComponent<DogAnimation>();
        var heart = scene.Create("Heart", root.Transform);
        heart.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
        heart.AddComponent<SpriteRenderer>().Sprite = FixtureArt.Heart();
        dog.hearthVisual = heart;
    }

    private static SceneObject Hidden(Scene scene, string name)
    {
        var panel = scene.Create(name);
        panel.SetActive(false);
        return panel;
    }
}
