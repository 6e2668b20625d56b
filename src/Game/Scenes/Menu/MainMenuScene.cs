using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// The main menu over a quiet street: the title, Play (the tutorial on a first run, then the level selection), the
/// store and the gallery, with the balances and the sound switch at the top. A win comes back at the level selection.
/// </summary>
public static class MainMenuScene
{
    /// <summary>The entrance that opens the menu at its level selection.</summary>
    public const string LevelSelectionEntrance = "LevelSelection";

    private static readonly Vector2 Top = new(0.5f, 0);

    public static void Build(Scene scene)
    {
        BuildStreet(scene);
        var menu = scene.Create("MainMenu").AddComponent<MainMenu>();
        var balances = MenuTopBar.Build(scene);
        SceneSound.Build(scene, balances.MuteButton, balances.SoundOnIcon, balances.SoundOffIcon);

        var canvas = UiKit.Canvas(scene, "Menu", 0).Transform;
        UiKit.Label(scene, canvas, "Title", "Pawcel", Top, new Vector2(0, 300), new Vector2(1400, 220), 190, UiKit.Ink);
        var tagline = UiKit.Panel(scene, canvas, "Tagline", Top, new Vector2(0, 440), new Vector2(1250, 90), UiKit.Card);
        UiKit.Label(scene, tagline.Transform, "Subtitle", "Entregue as encomendas e faça amigos de quatro patas", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200, 80), 50, UiKit.Ink);
        var play = UiKit.Button(scene, canvas, "Play", "Jogar", Top, new Vector2(0, 640), new Vector2(560, 160), UiKit.Go);
        var openStore = UiKit.Button(scene, canvas, "Open Store", "Loja", Top, new Vector2(-290, 850), new Vector2(500, 130), UiKit.Warm);
        var openGallery = UiKit.Button(scene, canvas, "Open Gallery", "Galeria", Top, new Vector2(290, 850), new Vector2(500, 130), UiKit.Calm);

        // The store and the gallery are shown at load: they read the save, then hide themselves.
        var levels = MenuLevelPanel.Build(scene, canvas);
        levels.Root.SetActive(scene.Entrance == LevelSelectionEntrance);
        var store = MenuStorePanel.Build(scene, canvas, balances);
        var gallery = MenuGalleryPanel.Build(scene, canvas);

        play.OnClick.AddPersistentCall(menu, nameof(MainMenu.LoadTutorial), GameScenes.Tutorial);
        WireOpenClose(play, levels);
        WireOpenClose(openStore, store);
        WireOpenClose(openGallery, gallery);
        MenuAds.Build(scene, levels.Root, store.Root, gallery.Root);
    }

    private static void WireOpenClose(Button open, MenuWindow window)
    {
        open.OnClick.AddPersistentCall(window.Root, nameof(SceneObject.SetActive), true);
        window.Close.OnClick.AddPersistentCall(window.Root, nameof(SceneObject.SetActive), false);
    }

    // A stretch of street without stops, with a few dogs at rest on the pavement, seen from far enough that the
    // houses stay below the title.
    private static void BuildStreet(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Transform.Position = new Vector3(0, 2.5f, 0);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 7;
        view.Background = Color.Hex(0x9CD2F3);
        StreetBuilder.Build(scene, camera.Transform, [], 0);
        Dog(scene, DogArt.Looks[0], new Vector2(-9.8f, StreetLine.Lanes[1]), DogArt.Happy);
        Dog(scene, DogArt.Looks[4], new Vector2(8.4f, StreetLine.Lanes[2]), DogArt.Sleeping);
        Dog(scene, DogArt.Looks[1], new Vector2(10.6f, StreetLine.Lanes[0]), DogArt.Sniffing);
    }

    private static void Dog(Scene scene, DogLook look, Vector2 at, string state)
    {
        var dog = scene.Create("Dog " + look.Name);
        dog.Transform.Position = new Vector3(at, 0);
        dog.AddComponent<SpriteRenderer>().DrawOrder = DrawOrders.Customers;
        var animator = dog.AddComponent<Animator>();
        animator.States = DogArt.Animations(look);
        animator.DefaultState = state;
    }
}
