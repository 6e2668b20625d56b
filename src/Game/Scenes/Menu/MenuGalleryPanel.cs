/*
 * Builds the gallery window and a second window, hung from its root, that browses skins. Build
 * loads the dog data once; the Gallery component, the slots and the SkinSelector all work from
 * that one array. The slots only carry data for their DogSelection, while the skin window's
 * arrows, opening and closing go through the selector. The returned window's own close button is
 * wired by MainMenuScene.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// The gallery: a slot per dog, where a tap on an adopted dog makes it the best friend, and the browser of the best
/// friend's looks. The gallery component sits on the panel, which is shown at load so it reads the adoptions, and
/// then hides itself.
/// </summary>
public static class MenuGalleryPanel
{
    private static readonly Vector2 Top = new(0.5f, 0);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    /// <summary>
    /// Slots are 250 wide, so this leaves 20 between neighbours.
    /// </summary>
    private const float Spacing = 270;

    /// <summary>The name colour of the chosen dog.</summary>
    public static readonly Color BestFriendColor = Color.Hex(0xE0115F);

    public static MenuWindow Build(Scene scene, Transform parent)
    {
        var window = MenuWindow.Build(scene, parent, "Gallery", "Galeria", MenuWindow.FullSize);
        var dogs = Assets.LoadAll<DogDataSO>(StrayDogs.Folder);
        window.Root.AddComponent<Gallery>().dogsData = dogs;
        // Centres the row: four dogs would stand at -405, -135, 135 and 405.
        float first = -(dogs.Length - 1) * Spacing / 2;
        for (int i = 0; i < dogs.Length; i++)
            Slot(scene, window.Card, dogs[i], first + i * Spacing);
        UiKit.Label(scene, window.Card, "Hint", "Toque num cachorro adotado para fazer dele o seu melhor amigo.",
            Top, new Vector2(0, 590), new Vector2(1600, 60), 40, UiKit.Ink);

        // Parented to the gallery's root rather than its card, so this window is placed against
        // the full cover and not inside the gallery's card.
        var skins = SkinBrowser(scene, window.Root.Transform, dogs);
        var open = UiKit.Button(scene, window.Card, "Skins Button", "Visuais do melhor amigo", Top, new Vector2(0, 710), new Vector2(620, 110), UiKit.Calm);
        open.OnClick.AddPersistentCall(skins, nameof(SkinSelector.OpenSkinSelector));
        return window;
    }

    /// <summary>
    /// A slot starts out with the dog's shadow icon and a name of question marks, so an unadopted
    /// dog is not given away before DogSelection has run.
    /// </summary>
    private static void Slot(Scene scene, Transform card, DogDataSO dog, float x)
    {
        var slot = UiKit.Panel(scene, card, "Slot " + dog.dogName, Top, new Vector2(x, 350), new Vector2(250, 330), Color.White, 0.12f);
        UiKit.Picture(scene, slot.Transform, "Dog", dog.shadowDogIcon, Top, new Vector2(0, 130), new Vector2(210, 210));
        UiKit.Label(scene, slot.Transform, "Name", "??????", Top, new Vector2(0, 285), new Vector2(240, 60), 44, Color.Black);
        var selection = slot.SceneObject.AddComponent<DogSelection>();
        selection.dogData = dog;
        selection.colorBestFriend = BestFriendColor;
    }

    /// <summary>The looks of the best friend, with their prices; they are shown, not sold.</summary>
    private static SkinSelector SkinBrowser(Scene scene, Transform parent, DogDataSO[] dogs)
    {
        var window = MenuWindow.Build(scene, parent, "Skins", "Visuais do melhor amigo", new Vector2(1100, 780));
        var card = window.Card;
        UiKit.Label(scene, card, "Hint", "Escolha o melhor amigo na galeria para ver os visuais dele.", Top, new Vector2(0, 160), new Vector2(1000, 50), 36, UiKit.Ink);
        var picture = UiKit.Add<Image>(scene, card, "Skin", Top, new Vector2(0, 390), new Vector2(360, 360));
        var previous = Arrow(scene, card, "Previous", IconArt.Previous, -390);
        var next = Arrow(scene, card, "Next", IconArt.Next, 390);

        UiKit.Icon(scene, card, "Coin Icon", IconArt.Coin, Top, new Vector2(-50, 610), 70);
        var price = UiKit.Label(scene, card, "Price", "", Top, new Vector2(50, 610), new Vector2(110, 80), 60, UiKit.Ink, TextAlign.Left);
        var buy = UiKit.Button(scene, card, "Buy", "Comprar", Top, new Vector2(-170, 710), new Vector2(300, 96), UiKit.Go);
        var equip = UiKit.Button(scene, card, "Equip", "Usar", Top, new Vector2(170, 710), new Vector2(300, 96), UiKit.Calm);
        // Both buttons stay in view but take no taps, and no call is added to their clicks here.
        buy.Interactable = false;
        equip.Interactable = false;

        var selector = window.Root.AddComponent<SkinSelector>();
        selector.currentSkin = picture;
        selector.txtPrice = price;
        selector.btnBuySkin = buy;
        selector.btnEquipSkin = equip;
        selector.dataDogs = dogs;
        previous.OnClick.AddPersistentCall(selector, nameof(SkinSelector.PreviousSkin));
        next.OnClick.AddPersistentCall(selector, nameof(SkinSelector.NextSkin));
        // Closing uses the same selector method as the Skins Button, so the selector handles both,
        // unlike the gallery's own window, which is shown and hidden by plain SetActive calls.
        window.Close.OnClick.AddPersistentCall(selector, nameof(SkinSelector.OpenSkinSelector));
        // Hidden last, once the selector has its references and the arrows are wired; the
        // gallery's root is left active instead.
        window.Root.SetActive(false);
        return selector;
    }

    /// <summary>
    /// The height of 390 matches the skin picture's centre. At x = 390 the arrow's inner edge is at
    /// 325, clear of the picture, which ends at 180.
    /// </summary>
    private static Button Arrow(Scene scene, Transform card, string name, Sprite icon, float x)
    {
        var button = UiKit.Face(scene, card, name, Top, new Vector2(x, 390), new Vector2(130, 130), UiKit.Calm);
        UiKit.Icon(scene, button.Transform, name + " Icon", icon, Middle, Vector2.Zero, 80);
        return button;
    }
}
