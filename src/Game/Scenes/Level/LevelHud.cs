/*
 * Builds the whole screen of a level once, in the constructor, and exposes the parts that other
 * code has to fill, show or wire up. Each Build method creates one group under the canvas and
 * returns its parts as a tuple, which the constructor stores in the properties. Creation order
 * matters, because what is built later covers what was built before it. The panels and the
 * delivery bar start inactive, and nothing here shows them or reacts to a button: that is left to
 * the code that holds the LevelHud, as LevelAds does for the ad offers.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// A level's screen: coins and stars at the top left, the clock with the current deadline and the delivery bar at the
/// top right, the power-ups, and the end panels. The street stays clear so taps reach the dogs.
/// </summary>
public sealed class LevelHud
{
    /// <summary>
    /// Anchors are fractions of the parent's size with y growing downwards, so the bottom edge is
    /// 1. Offsets count from the anchor to the element's centre: at the right or bottom edge they
    /// must be negative to stay inside the parent.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 0);
    private static readonly Vector2 TopRight = new(1, 0);
    private static readonly Vector2 TopMiddle = new(0.5f, 0);
    private static readonly Vector2 BottomMiddle = new(0.5f, 1);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);

    /// <summary>
    /// The tuples are taken apart by position, and several hold neighbours of the same type, such
    /// as Money and Stars or Retry and Menu. Swapping two of those in a Build method still compiles
    /// but wires the wrong control, so keep both sides in the same order.
    /// </summary>
    private LevelHud(Scene scene)
    {
        var root = UiKit.Canvas(scene, "HUD", 0).Transform;
        (Money, Stars) = BuildCounters(scene, root);
        (MuteButton, SoundOnIcon, SoundOffIcon) = BuildMuteButton(scene, root);
        PauseButton = UiKit.Face(scene, root, "Pause Button", TopLeft, new Vector2(830, 80), new Vector2(110, 110), UiKit.Calm);
        UiKit.Icon(scene, PauseButton.Transform, "Pause Icon", IconArt.Pause, Middle, Vector2.Zero, 70);
        (Clock, Deadline, DeliveryBar) = BuildClock(scene, root);
        // Before the panels, which cover the power-ups and take their taps.
        PowerUps = PowerUpHud.Build(scene, root);
        (PausePanel, Resume, PauseMenu) = BuildPausePanel(scene, root);
        // Created before the win and lose panels so that they lie above it and their buttons get
        // the taps. Both panels are its siblings, not its children, so showing an ending takes two
        // activations: this cover and the panel itself.
        PanelGameOver = UiKit.Cover(scene, root, "Panel Game Over", Color.Hex(0x000000, 150)).SceneObject;
        PanelGameOver.SetActive(false);
        (WinPanel, FinalMoney, Continue, DoubleCoins, CoinsDoubled) = BuildWinPanel(scene, root);
        (LosePanel, Retry, Menu, ExtraLife, ExtraLifeCount) = BuildLosePanel(scene, root);
    }

    public Text Money { get; }

    public Text Stars { get; }

    /// <summary>The sound switch, with the icon shown while the sound is on and the one shown while it is off.</summary>
    public Button MuteButton { get; }

    /// <summary>
    /// Both icons sit at the middle of the same button, so only one should be active at a time.
    /// Neither is hidden while the screen is built.
    /// </summary>
    public SceneObject SoundOnIcon { get; }

    public SceneObject SoundOffIcon { get; }

    public Button PauseButton { get; }

    /// <summary>Shown while the player has paused the level; it takes the taps meant for the level.</summary>
    public SceneObject PausePanel { get; }

    public Button Resume { get; }

    /// <summary>The pause panel's way out of the level, to the menu, leaving the run's earnings behind.</summary>
    public Button PauseMenu { get; }

    public Text Clock { get; }

    public Text Deadline { get; }

    public ProgressBar DeliveryBar { get; }

    public PowerUpHud PowerUps { get; }

    /// <summary>The dim cover behind either end panel; it takes the taps meant for the level.</summary>
    public SceneObject PanelGameOver { get; }

    public SceneObject WinPanel { get; }

    public Text FinalMoney { get; }

    public Button Continue { get; }

    /// <summary>The win panel's offer to double the level's coins by watching an ad, and what stands in its place once taken.</summary>
    public Button DoubleCoins { get; }

    public SceneObject CoinsDoubled { get; }

    public SceneObject LosePanel { get; }

    public Button Retry { get; }

    public Button Menu { get; }

    /// <summary>The loss panel's offer of an extra life, with the count of extra lives.</summary>
    public Button ExtraLife { get; }

    public Text ExtraLifeCount { get; }

    /// <summary>
    /// LevelAds.Build reads its buttons from the result, so this has to run first.
    /// </summary>
    public static LevelHud Build(Scene scene) => new(scene);

    private static (Button, SceneObject, SceneObject) BuildMuteButton(Scene scene, Transform root)
    {
        var button = UiKit.Face(scene, root, "Mute Button", TopLeft, new Vector2(700, 80), new Vector2(110, 110), UiKit.Calm);
        var on = UiKit.Icon(scene, button.Transform, "Sound On Icon", IconArt.SoundOn, Middle, Vector2.Zero, 80);
        var off = UiKit.Icon(scene, button.Transform, "Sound Off Icon", IconArt.SoundOff, Middle, Vector2.Zero, 80);
        return (button, on.SceneObject, off.SceneObject);
    }

    private static (Text Money, Text Stars) BuildCounters(Scene scene, Transform root)
    {
        // The counters and the two buttons beside them share one row. This card is 320 wide around
        // x = 200 and so ends at 360, and the stars card starts at 500 - 120 = 380. Widening one
        // means moving its neighbours.
        var coins = UiKit.Panel(scene, root, "Coins", TopLeft, new Vector2(200, 80), new Vector2(320, 110), UiKit.Card);
        UiKit.Icon(scene, coins.Transform, "Coin Icon", IconArt.Coin, LeftMiddle, new Vector2(62, 0), 80);
        var money = UiKit.Label(scene, coins.Transform, "Money", "0000", LeftMiddle, new Vector2(200, 0), new Vector2(200, 90), 64, UiKit.Ink);

        var stars = UiKit.Panel(scene, root, "Stars", TopLeft, new Vector2(500, 80), new Vector2(240, 110), UiKit.Card);
        UiKit.Icon(scene, stars.Transform, "Star Icon", IconArt.Star, LeftMiddle, new Vector2(62, 0), 80);
        var star = UiKit.Label(scene, stars.Transform, "Star", "00", LeftMiddle, new Vector2(160, 0), new Vector2(120, 90), 64, UiKit.Ink);
        return (money, star);
    }

    private static (Text Clock, Text Deadline, ProgressBar Bar) BuildClock(Scene scene, Transform root)
    {
        var card = UiKit.Panel(scene, root, "Clock Card", TopRight, new Vector2(-290, 105), new Vector2(520, 170), UiKit.Card);
        // The anchor heights split the card into two rows: 0.3 of 170 puts the time 51 below the
        // top edge, and 0.75 puts the deadline at 127.5.
        UiKit.Icon(scene, card.Transform, "Clock Icon", IconArt.Clock, new Vector2(0, 0.3f), new Vector2(64, 0), 76);
        var clock = UiKit.Label(scene, card.Transform, "Clock", "08:00 AM", new Vector2(0, 0.3f), new Vector2(300, 0), new Vector2(380, 80), 66, UiKit.Ink);
        UiKit.Label(scene, card.Transform, "Deadline Label", "Entregar até", new Vector2(0, 0.75f), new Vector2(170, 0), new Vector2(300, 60), 42, UiKit.Ink);
        var deadline = UiKit.Label(scene, card.Transform, "Deadline", "", new Vector2(0, 0.75f), new Vector2(395, 0), new Vector2(230, 60), 44, UiKit.Warm);

        // A child of the canvas root rather than of the card, so it can be shown and hidden while
        // the clock stays. It is 44 high around y = 225, so its top at 203 clears the card's lower
        // edge at 190.
        var bar = UiKit.Add<ProgressBar>(scene, root, "Delivery Bar", TopRight, new Vector2(-290, 225), new Vector2(480, 44));
        bar.BackColor = Color.Hex(0x2A2233, 200);
        bar.FillColor = UiKit.Go;
        bar.SceneObject.SetActive(false);
        return (clock, deadline, bar);
    }

    private static (SceneObject Panel, Button Resume, Button Menu) BuildPausePanel(Scene scene, Transform root)
    {
        var cover = UiKit.Cover(scene, root, "Pause Panel", Color.Hex(0x000000, 150));
        // The card is a child of the cover, so activating or deactivating the cover alone switches
        // the whole pause panel.
        var card = UiKit.Panel(scene, cover.Transform, "Pause Card", Middle, Vector2.Zero, new Vector2(1000, 420), UiKit.Cream, 0.15f);
        UiKit.Label(scene, card.Transform, "Title", "Jogo pausado", TopMiddle, new Vector2(0, 130), new Vector2(900, 100), 72, UiKit.Ink);
        var resume = UiKit.Button(scene, card.Transform, "Resume", "Continuar", BottomMiddle, new Vector2(-240, -100), new Vector2(440, 120), UiKit.Go);
        // Where the loss panel has its own, so the way out is in the same place on both.
        var menu = UiKit.Button(scene, card.Transform, "Pause Menu", "Menu", BottomMiddle, new Vector2(240, -100), new Vector2(440, 120), UiKit.Calm);
        cover.SceneObject.SetActive(false);
        return (cover.SceneObject, resume, menu);
    }

    private static (SceneObject Panel, Text FinalMoney, Button Continue, Button DoubleCoins, SceneObject CoinsDoubled) BuildWinPanel(Scene scene, Transform root)
    {
        var card = UiKit.Panel(scene, root, "Win Panel", Middle, Vector2.Zero, new Vector2(1000, 620), UiKit.Cream, 0.15f);
        UiKit.Icon(scene, card.Transform, "Win Star", IconArt.Star, TopMiddle, new Vector2(0, 110), 130);
        UiKit.Label(scene, card.Transform, "Title", "Fase concluída!", TopMiddle, new Vector2(0, 250), new Vector2(900, 100), 84, UiKit.Ink);
        var finalMoney = UiKit.Label(scene, card.Transform, "Final Money", "Você recebeu 0 moedas !", TopMiddle, new Vector2(0, 355), new Vector2(900, 70), 52, UiKit.Ink);
        // Built as a bare face because it needs an icon beside its caption. The icon spans 28 to
        // 92 from the left edge and the caption 100 to 430, inside the width of 440.
        var doubleCoins = UiKit.Face(scene, card.Transform, "Double Coins", BottomMiddle, new Vector2(-240, -100), new Vector2(440, 120), UiKit.Warm);
        UiKit.Icon(scene, doubleCoins.Transform, "Ad Icon", IconArt.Play, LeftMiddle, new Vector2(60, 0), 64);
        UiKit.Label(scene, doubleCoins.Transform, "Caption", "Dobrar moedas", LeftMiddle, new Vector2(265, 0), new Vector2(330, 110), 48, Color.White);
        // Has the same anchor, offset and size as the Double Coins button, whose place it takes.
        // It starts hidden, and LevelAds hides the button and shows this text when the reward is
        // given.
        var doubled = UiKit.Label(scene, card.Transform, "Coins Doubled", "Moedas dobradas!", BottomMiddle, new Vector2(-240, -100), new Vector2(440, 120), 52, UiKit.Warm);
        doubled.SceneObject.SetActive(false);
        var proceed = UiKit.Button(scene, card.Transform, "Continue", "Continuar", BottomMiddle, new Vector2(240, -100), new Vector2(440, 120), UiKit.Go);
        // Hidden only after its children are built; they disappear and return with the card. The
        // Coins Doubled text has its own switch as well, so showing the card does not reveal it.
        card.SceneObject.SetActive(false);
        return (card.SceneObject, finalMoney, proceed, doubleCoins, doubled.SceneObject);
    }

    private static (SceneObject Panel, Button Retry, Button Menu, Button ExtraLife, Text ExtraLifeCount) BuildLosePanel(Scene scene, Transform root)
    {
        var card = UiKit.Panel(scene, root, "Lose Panel", Middle, Vector2.Zero, new Vector2(1100, 640), UiKit.Cream, 0.15f);
        UiKit.Label(scene, card.Transform, "Title", "Os cachorros te cercaram!", TopMiddle, new Vector2(0, 120), new Vector2(1000, 100), 72, UiKit.Ink);
        // PowerUpHud builds the extra life offer straight into this card, so the offer shows and
        // hides with the panel. Its button and count are only passed on from here.
        var (extraLife, extraLifeCount) = PowerUpHud.BuildOffer(scene, card.Transform);
        var retry = UiKit.Button(scene, card.Transform, "Retry", "Tentar de novo", BottomMiddle, new Vector2(-240, -100), new Vector2(440, 120), UiKit.Warm);
        // Retry and Menu are 440 wide around -240 and 240, which leaves a gap of 40 between them
        // and keeps both within the card's half width of 550.
        var menu = UiKit.Button(scene, card.Transform, "Menu", "Menu", BottomMiddle, new Vector2(240, -100), new Vector2(440, 120), UiKit.Calm);
        card.SceneObject.SetActive(false);
        return (card.SceneObject, retry, menu, extraLife, extraLifeCount);
    }
}
