/*
 * Assembles the small level that the other level fixtures extend. Create registers the dog data
 * and adds the plain and the tutorial scene, and both go through Build, which other fixtures also
 * call to get the level without its dogs. Build makes the managers, the end panels, the sound and
 * the player before the optional dogs. DressDog is shared more widely, since it also turns objects
 * outside a scene into dogs. Other fixtures look up objects such as "Main Camera", "Player" and
 * "PlayerVisual" by name, so renaming one breaks them.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game.Tests;

/// <summary>
/// A small level: camera, player with its visual and delivery, the managers, the win and loss, a sound manager with both
/// channels and mute icons, and three idle dogs ahead of the player (Bolt shares Rex's data asset).
/// </summary>
public static class LevelFixture
{
    public const string Level = "Level";
    public const string Tutorial = "Tutorial";

    /// <summary>
    /// Shares its height, y = -1, with the dogs from BuildDog, so player and dogs differ only in x.
    /// </summary>
    private static readonly Vector3 PlayerStart = new(0, -1, 0);

    public static BuildList Create() =>
        new BuildList { RegisterAssets = RegisterDogs }
            .Add(Level, scene => Build(scene, withTutorial: false))
            .Add(Tutorial, scene => Build(scene, withTutorial: true));

    private static void RegisterDogs(AssetRegistry registry)
    {
        // The path is the key that DressDog looks up, so a dog with other data needs an entry here
        // first.
        registry.Register("Data/Dogs/Rex", new DogDataSO { dogId = 1, dogName = "Rex" });
        registry.Register("Data/Dogs/Luna", new DogDataSO { dogId = 2, dogName = "Luna" });
    }

    /// <summary>The level; without its three dogs when a test brings its own.</summary>
    internal static void Build(Scene scene, bool withTutorial, bool withDogs = true)
    {
        scene.Create("Main Camera").AddComponent<Camera>().OrthographicSize = 5;

        scene.Create("GameManager").AddComponent<GameManager>();
        scene.Create("ResetManager").AddComponent<ResetManager>();
        scene.Create("DogManager").AddComponent<DogManager>().dogsBarks = GameSounds.Barks.ToArray();
        if (withTutorial)
            TutorialFixture.Build(scene);

        // One panel serves both the win and the loss, while winPanel and losePanel are separate; a
        // test can tell the outcomes apart only by the latter.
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
        // Leaves only the dogs out, so anything a dogless level also needs has to be built above
        // this line.
        if (!withDogs)
            return;
        // The dogs stand 2 apart and their colliders are 1 wide, so they do not overlap.
        BuildDog(scene, "Rex", "Data/Dogs/Rex", 3, DogArt.Looks[0]);
        BuildDog(scene, "Luna", "Data/Dogs/Luna", 5, DogArt.Looks[1]);
        BuildDog(scene, "Bolt", "Data/Dogs/Rex", 7, DogArt.Looks[0]);
    }

    private static void BuildSound(Scene scene)
    {
        var root = scene.Create("SoundManager");
        // Music and effects get a source each, which lets SoundManager handle the two channels
        // separately; only the music loops and plays on load.
        var music = scene.Create("Music", root.Transform).AddComponent<AudioSource>();
        music.Clip = GameSounds.Music;
        music.Loop = true;
        music.PlayOnLoad = true;
        var sfx = scene.Create("Sfx", root.Transform).AddComponent<AudioSource>();
        var sound = root.AddComponent<SoundManager>();
        sound.audioMusic = music;
        sound.audioSfx = sfx;
        sound.bossFightSong = GameSounds.BossMusic;
        sound.spriteMute = scene.Create("MuteIcon", root.Transform);
        sound.spriteUnmute = scene.Create("UnmuteIcon", root.Transform);
    }

    private static void BuildPlayer(Scene scene)
    {
        var player = scene.Create("Player");
        player.Transform.Position = PlayerStart;
        var controller = player.AddComponent<PlayerController>();
        controller.health = 3;
        // A child of the player, so it moves along with it, whereas the delivery bar below is a
        // root object of its own.
        controller.pivotAtk = scene.Create("PivotAtk", player.Transform).Transform;
        var delivery = player.AddComponent<PlayerDelivery>();
        delivery.deliverySpeed = 1;
        delivery.deliveryBar = scene.Create("DeliveryBar").AddComponent<ProgressBar>();
        var visual = scene.Create("PlayerVisual", player.Transform);
        visual.AddComponent<SpriteRenderer>();
        var animator = visual.AddComponent<Animator>();
        animator.States = PlayerArt.Animations;
        animator.DefaultState = PlayerArt.Walking;
        visual.AddComponent<PlayerAnimation>();
    }

    private static void BuildDog(Scene scene, string name, string dataPath, float x, DogLook look)
    {
        var root = scene.Create(name);
        root.Transform.Position = new Vector3(x, -1, 0);
        DressDog(root, dataPath, look);
    }

    /// <summary>Makes a dog of an empty object, in a scene or a template: controller, collider, picture and heart.</summary>
    internal static DogController DressDog(SceneObject root, string dataPath, DogLook look)
    {
        var dog = root.AddComponent<DogController>();
        // Dogs dressed with the same path share one data object, so what is written to it for Rex
        // also shows on Bolt.
        dog.dog = Assets.Get<DogDataSO>(dataPath);
        dog.normalSpeed = 2;
        dog.playerDistTrigger = new Vector2(1, -50);
        dog.distToAttack = 0.5f;
        // Tests that pet by tapping rely on this number: three taps pet the dog.
        dog.quantityToPet = 3;
        dog.quantityToCollect = 2;
        root.AddComponent<Collider>().Size = new Vector2(1, 1);
        // Children are made through the root and not through a scene, which is what lets this work
        // on a template too.
        var visual = root.CreateChild("Visual");
        visual.AddComponent<SpriteRenderer>();
        visual.AddComponent<Animator>().States = DogArt.Animations(look);
        visual.AddComponent<DogAnimation>();
        var heart = root.CreateChild("Heart");
        // A local offset, so the heart stays 0.8 above the dog wherever it is placed or moves.
        heart.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
        heart.AddComponent<SpriteRenderer>().Sprite = DogArt.Heart;
        dog.hearthVisual = heart;
        // Returned so that a caller can override these values afterwards, as the run fixture does
        // with playerDistTrigger.
        return dog;
    }

    private static SceneObject Hidden(Scene scene, string name)
    {
        var panel = scene.Create(name);
        // Inactive from the start, so a panel found active later was shown by the game.
        panel.SetActive(false);
        return panel;
    }
}
