/*
 * Builds the strip on its own canvas and keeps the parts that other builders wire. It has to exist
 * before them: MainMenuScene passes the mute button and its icons to SceneSound, and the whole
 * object to MenuStorePanel, which hands the three balance texts to the Store component.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>The menu's top strip, over every panel: the coin, star and diamond balances, and the sound switch.</summary>
public sealed class MenuTopBar
{
    private static readonly Vector2 TopLeft = new(0, 0);
    private static readonly Vector2 TopRight = new(1, 0);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);

    private MenuTopBar(Scene scene)
    {
        // Order 1, against 0 for the menu's canvas, is what keeps the strip over the panels.
        var root = UiKit.Canvas(scene, "Top Bar", 1).Transform;
        Coins = Balance(scene, root, "Coins", IconArt.Coin, 200);
        Stars = Balance(scene, root, "Stars", IconArt.Star, 540);
        Diamonds = Balance(scene, root, "Diamonds", IconArt.Diamond, 880);
        MuteButton = UiKit.Face(scene, root, "Mute Button", TopRight, new Vector2(-110, 80), new Vector2(110, 110), UiKit.Calm);
        // Both icons share one spot inside the button, so the button must be made first.
        SoundOnIcon = UiKit.Icon(scene, MuteButton.Transform, "Sound On Icon", IconArt.SoundOn, Middle, Vector2.Zero, 80).SceneObject;
        SoundOffIcon = UiKit.Icon(scene, MuteButton.Transform, "Sound Off Icon", IconArt.SoundOff, Middle, Vector2.Zero, 80).SceneObject;
    }

    public Text Coins { get; }

    public Text Stars { get; }

    public Text Diamonds { get; }

    public Button MuteButton { get; }

    public SceneObject SoundOnIcon { get; }

    public SceneObject SoundOffIcon { get; }

    public static MenuTopBar Build(Scene scene) => new(scene);

    /// <summary>
    /// Cards are 300 wide and their centres 340 apart, which leaves 40 between them.
    /// </summary>
    private static Text Balance(Scene scene, Transform root, string name, Sprite icon, float x)
    {
        var card = UiKit.Panel(scene, root, name, TopLeft, new Vector2(x, 80), new Vector2(300, 110), UiKit.Card);
        UiKit.Icon(scene, card.Transform, name + " Icon", icon, LeftMiddle, new Vector2(62, 0), 80);
        return UiKit.Label(scene, card.Transform, name + " Balance", "000", LeftMiddle, new Vector2(190, 0), new Vector2(180, 90), 64, UiKit.Ink);
    }
}
