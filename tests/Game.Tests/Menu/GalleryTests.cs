/*
 * Checks the menu's gallery, where each slot shows a dog as adopted or as a shadow, and the skin
 * browser that pages through the best friend's skins. Adoptions are saved as a bool under the
 * dog's name and the best friend as an id under "dogSelect", so tests prepare a state by saving
 * before the menu opens. Some tests use the game's own dogs, others a small fixture set whose ids
 * and prices make shared ids and page counts easy to follow. The private helpers read what a slot
 * or the browser shows, and dog assets are fetched from the registry for comparison.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Menu;

public class GalleryTests
{
    private static readonly Color Chosen = MenuGalleryPanel.BestFriendColor;

    /// <summary>
    /// The menu over dogs of its own: Rex and Rex Twin share id 1, Rex with two skins and the twin with one; Luna has
    /// none and Nino is left out of the menu's dogs.
    /// </summary>
    private static BuildList MenuOfFixtureDogs() => new BuildList
    {
        RegisterAssets = registry =>
        {
            // After the id and name come the index of the look and then the skin prices, so Rex
            // wears look 0 and has skins at 15 and 30. Luna gives no price and so gets an empty
            // skin array, not null.
            Register(registry, StrayDogs.Folder + "/Rex", 1, "Rex", 0, 15, 30);
            Register(registry, StrayDogs.Folder + "/Rex Twin", 1, "Rex Twin", 1, 40);
            Register(registry, StrayDogs.Folder + "/Luna", 2, "Luna", 2);
            Register(registry, "Elsewhere/Nino", 3, "Nino", 3);
            AdPlacements.Register(registry);
        },
    }.Add(GameScenes.MainMenu, MainMenuScene.Build);

    private static void Register(AssetRegistry registry, string path, int id, string name, int look, params int[] skinPrices)
    {
        // The look is an index into DogArt.Looks and must lie within it. Each skin's visual is
        // made from that look renamed with its price, such as "Rex15".
        var dog = DogArt.Looks[look];
        registry.Register(path, new DogDataSO
        {
            dogId = id,
            dogName = name,
            dogIcon = DogArt.Icon(dog),
            shadowDogIcon = DogArt.ShadowIcon(dog),
            dogDefaultVisual = DogArt.DefaultVisual(dog),
            dogSkins = skinPrices.Select(p => new SkinData { skinSprite = DogArt.DefaultVisual(dog with { Name = name + p }), skinPrice = p }).ToArray(),
        });
    }

    /// <summary>
    /// Reads the slot as a player sees it: the icon, the name (question marks until adopted) and
    /// the name's colour, which marks the best friend.
    /// </summary>
    private static (Sprite? Icon, string Name, Color Color) Slot(MenuPlay menu, string dog) =>
        (menu.Find("Slot " + dog, "Dog").GetComponent<Image>()!.Sprite, menu.Text("Slot " + dog, "Name"), menu.Find("Slot " + dog, "Name").GetComponent<Text>()!.Color);

    /// <summary>
    /// Finds only dogs registered under StrayDogs.Folder, so the fixture's Nino cannot be reached
    /// through it.
    /// </summary>
    private static DogDataSO Dog(string name) => Assets.Get<DogDataSO>(StrayDogs.Folder + "/" + name);

    private static string Price(MenuPlay menu) => menu.Text("Skins", "Price");

    private static Image Picture(MenuPlay menu) => menu.Find("Skins", "Skin").GetComponent<Image>()!;

    [Fact]
    public void Saved_adoptions_show_their_dogs_and_a_tap_on_an_adopted_dog_makes_it_the_best_friend()
    {
        using var menu = MenuPlay.AfterTutorial(() =>
        {
            DataManager.SaveData(StrayDogs.Pipoca.Name, true);
            DataManager.SaveData(StrayDogs.Tapioca.Name, true);
        });
        menu.Click("Open Gallery");

        var pipoca = Dog(StrayDogs.Pipoca.Name);
        Assert.Equal((pipoca.dogIcon, "Pipoca", Color.Black), Slot(menu, "Pipoca"));
        Assert.Equal((Dog("Farofa").shadowDogIcon, "??????", Color.Black), Slot(menu, "Farofa"));

        menu.Click("Slot Farofa", "Dog");
        // Asks for the key itself, because a loaded 0 would not tell a missing choice from a saved
        // one.
        Assert.False(menu.Host.Runtime.Save.HasKey("dogSelect"));

        menu.Click("Slot Pipoca", "Dog");
        Assert.Equal(StrayDogs.Pipoca.Id, DataManager.LoadData<int>("dogSelect"));
        Assert.Equal(Chosen, Slot(menu, "Pipoca").Color);

        menu.Click("Slot Tapioca", "Dog");
        Assert.Equal(StrayDogs.Tapioca.Id, DataManager.LoadData<int>("dogSelect"));
        Assert.Equal((Color.Black, Chosen), (Slot(menu, "Pipoca").Color, Slot(menu, "Tapioca").Color));

        // Loading the menu again makes the colours depend on the saved id and not on the slots
        // that were tapped.
        menu.Run.Load(GameScenes.MainMenu);
        menu.Click("Open Gallery");
        Assert.Equal((Color.Black, Chosen), (Slot(menu, "Pipoca").Color, Slot(menu, "Tapioca").Color));
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void The_best_friend_chosen_in_the_gallery_is_the_one_on_the_next_levels_button()
    {
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData(StrayDogs.Pipoca.Name, true));
        menu.Click("Open Gallery");
        menu.Click("Slot Pipoca", "Dog");

        menu.Run.Load(LevelLayout.SceneNameOf(1));

        var button = World.FindObjectOfType<BestFriend>()!.dogIcon!;
        Assert.Same(Dog(StrayDogs.Pipoca.Name).dogIconBestFriend, button.Sprite);
        Assert.Empty(menu.Run.Errors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dog_adopted_in_a_level_shows_in_the_next_menus_gallery(bool menuFirst)
    {
        using var menu = MenuPlay.AfterTutorial();
        if (menuFirst)
        {
            // Opening the gallery first makes it show the dog as not adopted, so this case would
            // catch a look kept from before the adoption.
            menu.Click("Open Gallery");
            Assert.Equal("??????", menu.Text("Slot Caramelo", "Name"));
        }
        menu.Run.Load("Level1");

        // Dogs that are inactive in the scene are passed over, and First throws if no active
        // Caramelo is there to tap.
        var dog = World.FindObjectsOfType<DogController>().First(d => d.dog!.dogName == StrayDogs.Caramelo.Name && d.SceneObject.ActiveInHierarchy);
        // Taps until the dog is adopted, at most 20 times, so a dog that never gives in fails the
        // assertion below and does not hang the test.
        for (int tap = 0; tap < 20 && !dog.dog!.hasDogAdopt; tap++)
            menu.Host.Tap(dog.SceneObject);
        Assert.True(dog.dog!.hasDogAdopt);

        menu.Run.Load(GameScenes.MainMenu);
        menu.Click("Open Gallery");
        Assert.Equal((Dog("Caramelo").dogIcon, "Caramelo"), (Slot(menu, "Caramelo").Icon, Slot(menu, "Caramelo").Name));
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void Dogs_that_share_an_id_are_collected_once_shown_adopted_both_and_chosen_together()
    {
        // Only Rex's adoption is saved. The twin's slot can therefore show its name only through
        // the id they share.
        using var menu = MenuPlay.Open(() => DataManager.SaveData("Rex", true), MenuOfFixtureDogs());
        menu.Click("Open Gallery");

        Assert.Same(Dog("Rex"), Assert.Single(Gallery.dogCollection));
        Assert.Equal("Rex", Slot(menu, "Rex").Name);
        Assert.Equal("Rex Twin", Slot(menu, "Rex Twin").Name);
        Assert.Equal("??????", Slot(menu, "Luna").Name);
        // The slot works its look out for itself: the twin's shared asset is left as it loaded.
        Assert.False(Dog("Rex Twin").hasDogAdopt);

        // The choice is saved as an id and not as a dog, so tapping the twin colours both slots of
        // id 1.
        menu.Click("Slot Rex Twin", "Dog");
        Assert.Equal(1, DataManager.LoadData<int>("dogSelect"));
        Assert.Equal((Chosen, Chosen, Color.Black), (Slot(menu, "Rex").Color, Slot(menu, "Rex Twin").Color, Slot(menu, "Luna").Color));

        menu.Click("Skins Button");
        var prices = new List<string>();
        // The pages of both dogs with id 1 run on from each other: Rex's default, 15 and 30, then
        // the twin's default and 40. Each price is read before the click, so the fifth click goes
        // past the last page and back to Rex's default.
        for (int i = 0; i < 5; i++)
        {
            prices.Add(Price(menu));
            menu.Click("Skins", "Next");
        }
        Assert.Equal(["00", "15", "30", "00", "40"], prices);
        Assert.Equal("00", Price(menu));
        Assert.Same(Dog("Rex").dogDefaultVisual, Picture(menu).Sprite);
    }

    [Fact]
    public void A_slot_never_writes_not_adopted_into_its_dogs_shared_asset()
    {
        var scenes = new BuildList
        {
            RegisterAssets = registry => Register(registry, "Data/Dogs/Rex", 1, "Rex", 0),
        }.Add("Slot Only", scene =>
        {
            var canvas = UiKit.Canvas(scene, "Canvas", 0).Transform;
            // A gallery with a single slot under it, whose children bear the names Dog and Name as
            // in the real menu.
            var slot = scene.Create("Slot", canvas);
            slot.AddComponent<Gallery>();
            var dog = scene.Create("Rex Slot", slot.Transform);
            UiKit.Picture(scene, dog.Transform, "Dog", null, default, default, new(100, 100));
            UiKit.Label(scene, dog.Transform, "Name", "", default, default, new(100, 40), 30, Color.Black);
            dog.AddComponent<DogSelection>().dogData = Assets.Get<DogDataSO>("Data/Dogs/Rex");
        });
        using var run = new GameRun(scenes);
        // Adopted in this run, but the gallery here collects none of its dogs.
        var rex = Assets.Get<DogDataSO>("Data/Dogs/Rex");
        rex.AdoptDog();
        run.Load("Slot Only");
        run.Host.Find("Slot")!.SetActive(true);
        run.Host.Step();

        // The asset says adopted while the slot shows question marks, so the slot goes by the
        // gallery's collection, and showing the dog as unknown must not reset the asset's flag.
        Assert.Equal("??????", run.Get<Text>("Name").Content);
        Assert.True(rex.hasDogAdopt);
    }

    [Fact]
    public void The_skin_browser_wraps_both_ways_and_keeps_its_page_from_one_opening_to_the_next()
    {
        using var menu = MenuPlay.AfterTutorial(() =>
        {
            DataManager.SaveData(StrayDogs.Pipoca.Name, true);
            DataManager.SaveData("dogSelect", StrayDogs.Pipoca.Id);
        });
        var pipoca = Dog(StrayDogs.Pipoca.Name);
        menu.Click("Open Gallery");
        Assert.False(menu.Shown("Skins"));

        menu.Click("Skins Button");
        Assert.True(menu.Shown("Skins"));
        Assert.Equal("00", Price(menu));
        Assert.Same(pipoca.dogDefaultVisual, Picture(menu).Sprite);

        // The default visual is the first page, so going back from it wraps to the last skin. Next
        // then returns to the default, and once more reaches skin 0.
        menu.Click("Skins", "Previous");
        Assert.Equal(pipoca.dogSkins[^1].skinPrice.ToString("00"), Price(menu));
        Assert.Same(pipoca.dogSkins[^1].skinSprite, Picture(menu).Sprite);
        menu.Click("Skins", "Next");
        Assert.Same(pipoca.dogDefaultVisual, Picture(menu).Sprite);
        menu.Click("Skins", "Next");
        Assert.Same(pipoca.dogSkins[0].skinSprite, Picture(menu).Sprite);

        menu.Click("Skins", "Close");
        Assert.False(menu.Shown("Skins"));
        // The browser was closed on skin 0, and opening it again must show that page and not the
        // default.
        menu.Click("Skins Button");
        Assert.Same(pipoca.dogSkins[0].skinSprite, Picture(menu).Sprite);
        Assert.Equal(pipoca.dogSkins[0].skinPrice.ToString("00"), Price(menu));
        Assert.False(menu.Find("Skins", "Buy").GetComponent<Button>()!.Interactable);
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void The_skin_page_is_kept_within_a_shorter_list_and_with_no_best_friend_the_browser_shows_nothing()
    {
        using var menu = MenuPlay.Open(() =>
        {
            DataManager.SaveData("Rex", true);
            DataManager.SaveData("Luna", true);
            DataManager.SaveData("dogSelect", 1);
        }, MenuOfFixtureDogs());
        menu.Click("Open Gallery");
        menu.Click("Skins Button");
        // Rex and the twin make five pages, so one step back from the first lands on the fifth,
        // the twin's skin at 40.
        menu.Click("Skins", "Previous");
        Assert.Equal("40", Price(menu));
        menu.Click("Skins", "Close");

        menu.Click("Slot Luna", "Dog");
        // Luna has only her default page, so the page kept from the five before lies past the end
        // of her list and must be brought back to the first.
        menu.Click("Skins Button");
        Assert.Same(Dog("Luna").dogDefaultVisual, Picture(menu).Sprite);
        Assert.Equal("00", Price(menu));
        // With a single page, both directions wrap onto the page already shown.
        menu.Click("Skins", "Next");
        menu.Click("Skins", "Previous");
        Assert.Same(Dog("Luna").dogDefaultVisual, Picture(menu).Sprite);
        menu.Click("Skins", "Close");

        // The fixture ids start at 1, so 0 matches no dog and leaves no best friend. The list is
        // then empty, and paging through it must neither throw nor log an error.
        DataManager.SaveData("dogSelect", 0);
        menu.Click("Skins Button");
        Assert.False(Picture(menu).Enabled);
        Assert.Equal("", Price(menu));
        menu.Click("Skins", "Next");
        menu.Click("Skins", "Previous");
        Assert.Equal("", Price(menu));
        Assert.Empty(menu.Run.Errors());
    }
}
