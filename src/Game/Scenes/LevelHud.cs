/*
 * Lays out the canvas of a level and hands out the widgets that the rest of the level drives.
 * Build makes the canvas root, then runs the layout steps in turn, and each step stores what it
 * makes in the properties. LevelSceneBuilder calls it before making the managers, then gives them
 * these texts, panels and the bar and wires the buttons. Nothing here changes a value during play.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// A level's screen: coins and stars at the top left, the clock with the current deadline and the delivery bar at the
/// top right, and the end panels. The lower two thirds stay clear so taps reach the dogs.
/// </summary>
public sealed class LevelHud
{
    /// <summary>
    /// Anchors are fractions of the parent, with y running downwards, and an offset leads from the
    /// anchor to the widget's centre. The coins panel, at x 200 and 320 wide, thus spans 40 to 360.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 0);
    private static readonly Vector2 TopRight = new(1, 0);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);

    /// <summary>
    /// Sets only the root. The other properties stay null, despite their types, until the layout
    /// steps run, so instances come from Build.
    /// </summary>
    private LevelHud(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    public Text Money { get; private set; } = null!;

    public Text Stars { get; private set; } = null!;

    public Text Clock { get; private set; } = null!;

    public Text Deadline { get; private set; } = null!;

    public ProgressBar DeliveryBar { get; private set; } = null!;

    /// <summary>The dim cover behind either end panel; it takes the taps meant for the level.</summary>
    public SceneObject PanelGameOver { get; private set; } = null!;

    public SceneObject WinPanel { get; private set; } = null!;

    public Text FinalMoney { get; private set; } = null!;

    public Button Continue { get; private set; } = null!;

    public SceneObject LosePanel { get; private set; } = null!;

    public Button Retry { get; private set; } = null!;

    public Button Menu { get; private set; } = null!;

    public static LevelHud Build(Scene scene)
    {
        var hud = new LevelHud(UiKit.Canvas(scene, "HUD", 0));
        hud.BuildCounters(scene);
        hud.BuildClock(scene);
        // Goes before the lose panel because it also makes the cover that both end panels share;
        // siblings made later lie on top.
        hud.BuildWinPanel(scene);
        hud.BuildLosePanel(scene);
        return hud;
    }

    private void BuildCounters(Scene scene)
    {
        var coins = UiKit.Panel(scene, Root.Transform, "Coins", TopLeft, new Vector2(200, 80), new Vector2(320, 110), UiKit.Card);
        UiKit.Icon(scene, coins.Transform, "Coin Icon", IconArt.Coin, LeftMiddle, new Vector2(62, 0), 80);
        Money = UiKit.Label(scene, coins.Transform, "Money", "0000", LeftMiddle, new Vector2(200, 0), new Vector2(200, 90), 64, UiKit.Ink);

        // Spans 380 to 620, leaving 20 units after the coins. The extra lives panel of PowerUpHud
        // starts at 900 in this same row, so widening one means checking the others.
        var stars = UiKit.Panel(scene, Root.Transform, "Stars", TopLeft, new Vector2(500, 80), new Vector2(240, 110), UiKit.Card);
        UiKit.Icon(scene, stars.Transform, "Star Icon", IconArt.Star, LeftMiddle, new Vector2(62, 0), 80);
        Stars = UiKit.Label(scene, stars.Transform, "Star", "00", LeftMiddle, new Vector2(160, 0), new Vector2(120, 90), 64, UiKit.Ink);
    }

    private void BuildClock(Scene scene)
    {
        var card = UiKit.Panel(scene, Root.Transform, "Clock Card", TopRight, new Vector2(-290, 105), new Vector2(520, 170), UiKit.Card);
        // The card's two rows are anchored at 0.3 and 0.75 of its height of 170, so their centres
        // are 51 and 127.5 down and the texts do not overlap.
        UiKit.Icon(scene, card.Transform, "Clock Icon", IconArt.Clock, new Vector2(0, 0.3f), new Vector2(64, 0), 76);
        Clock = UiKit.Label(scene, card.Transform, "Clock", "08:00 AM", new Vector2(0, 0.3f), new Vector2(300, 0), new Vector2(380, 80), 66, UiKit.Ink);
        UiKit.Label(scene, card.Transform, "Deadline Label", "Entregar até", new Vector2(0, 0.75f), new Vector2(170, 0), new Vector2(300, 60), 42, UiKit.Ink);
        Deadline = UiKit.Label(scene, card.Transform, "Deadline", "", new Vector2(0, 0.75f), new Vector2(395, 0), new Vector2(230, 60), 44, UiKit.Warm);

        // Hangs from the root and not the card, so it can be hidden while the clock stays. The
        // card ends at 190 and the bar starts at 203.
        DeliveryBar = UiKit.Add<ProgressBar>(scene, Root.Transform, "Delivery Bar", TopRight, new Vector2(-290, 225), new Vector2(480, 44));
        DeliveryBar.BackColor = Color.Hex(0x2A2233, 200);
        DeliveryBar.FillColor = UiKit.Go;
        DeliveryBar.SceneObject.SetActive(false);
    }

    private void BuildWinPanel(Scene scene)
    {
        // Made before the card and as its sibling, so it dims the level without covering the
        // panel, and each is switched on separately.
        PanelGameOver = UiKit.Cover(scene, Root.Transform, "Panel Game Over", Color.Hex(0x000000, 150)).SceneObject;
        PanelGameOver.SetActive(false);

        var card = UiKit.Panel(scene, Root.Transform, "Win Panel", Middle, Vector2.Zero, new Vector2(1000, 620), UiKit.Cream, 0.15f);
        WinPanel = card.SceneObject;
        UiKit.Icon(scene, card.Transform, "Win Star", IconArt.Star, new Vector2(0.5f, 0), new Vector2(0, 110), 130);
        UiKit.Label(scene, card.Transform, "Title", "Fase concluída!", new Vector2(0.5f, 0), new Vector2(0, 250), new Vector2(900, 100), 84, UiKit.Ink);
        FinalMoney = UiKit.Label(scene, card.Transform, "Final Money", "Você recebeu 0 moedas !", new Vector2(0.5f, 0), new Vector2(0, 355), new Vector2(900, 70), 52, UiKit.Ink);
        Continue = UiKit.Button(scene, card.Transform, "Continue", "Continuar", new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(440, 120), UiKit.Go);
        // Switched off only once its children are in place; they stay hidden with it until the
        // panel is activated.
        WinPanel.SetActive(false);
    }

    private void BuildLosePanel(Scene scene)
    {
        var card = UiKit.Panel(scene, Root.Transform, "Lose Panel", Middle, Vector2.Zero, new Vector2(1100, 480), UiKit.Cream, 0.15f);
        LosePanel = card.SceneObject;
        UiKit.Label(scene, card.Transform, "Title", "Os cachorros te cercaram!", new Vector2(0.5f, 0), new Vector2(0, 180), new Vector2(1000, 100), 72, UiKit.Ink);
        // Centres 240 either side of the middle, with widths of 440, leave a gap of 40 between the
        // two buttons.
        Retry = UiKit.Button(scene, card.Transform, "Retry", "Tentar de novo", new Vector2(0.5f, 1), new Vector2(-240, -100), new Vector2(440, 120), UiKit.Warm);
        Menu = UiKit.Button(scene, card.Transform, "Menu", "Menu", new Vector2(0.5f, 1), new Vector2(240, -100), new Vector2(440, 120), UiKit.Calm);
        LosePanel.SetActive(false);
    }
}
