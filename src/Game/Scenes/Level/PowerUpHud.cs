using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// The power-ups on a level's screen: the ball and best-friend buttons at the bottom right, below the street, each
/// with its stock and a shade that unwinds as it recharges; the extra lives on the top bar; and the best friend's
/// picture, resting off screen to the left until it slides in. The extra life itself is offered on the loss panel.
/// </summary>
public sealed class PowerUpHud
{
    private const float ButtonSize = 190;

    private static readonly Vector2 TopLeft = new(0, 0);
    private static readonly Vector2 TopMiddle = new(0.5f, 0);
    private static readonly Vector2 BottomRight = new(1, 1);
    private static readonly Vector2 BottomMiddle = new(0.5f, 1);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);
    private static readonly Vector2 RightMiddle = new(1, 0.5f);
    private static readonly Color Shade = Color.Hex(0x000000, 140);

    /// <summary>Where the best friend's picture rests, off the left edge, relative to where it shows.</summary>
    private static readonly Vector3 PictureRest = new(-1500, 0, 0);

    private PowerUpHud(Scene scene, Transform root)
    {
        var caramelo = Assets.Get<DogDataSO>(StrayDogs.Caramelo.AssetPath);
        (BallButton, _, BallRecharge, BallStock) = BuildButton(scene, root, "Ball", new Vector2(-400, -150), UiKit.Calm, IconArt.BallPowerUp, 150);
        (BestFriendButton, BestFriendIcon, BestFriendRecharge, BestFriendStock) =
            BuildButton(scene, root, "Best Friend", new Vector2(-165, -150), UiKit.Warm, caramelo.dogIconBestFriend!, 170);
        BestFriendAd = BuildAdOffer(scene, root, new Vector2(-165, -262));

        var lives = UiKit.Panel(scene, root, "Extra Lives", TopLeft, new Vector2(1010, 80), new Vector2(220, 110), UiKit.Card);
        ExtraLives = lives.SceneObject;
        UiKit.Icon(scene, lives.Transform, "Extra Lives Icon", IconArt.ExtraLifePowerUp, LeftMiddle, new Vector2(62, 0), 80);
        ExtraLivesCount = UiKit.Label(scene, lives.Transform, "Extra Lives Count", "00", LeftMiddle, new Vector2(160, 0), new Vector2(120, 90), 64, UiKit.Ink);

        (Picture, PictureDog, PictureRestPoint, PictureShowPoint) = BuildPicture(scene, root, caramelo.dogDefaultVisual!);
    }

    public Button BallButton { get; }

    public Image BallRecharge { get; }

    public Text BallStock { get; }

    public Button BestFriendButton { get; }

    /// <summary>The chosen dog's face on the best-friend button.</summary>
    public Image BestFriendIcon { get; }

    public Image BestFriendRecharge { get; }

    public Text BestFriendStock { get; }

    /// <summary>The offer of one more best friend for a watched ad, on top of the best-friend button.</summary>
    public Button BestFriendAd { get; }

    /// <summary>The extra lives on the top bar, and their count.</summary>
    public SceneObject ExtraLives { get; }

    public Text ExtraLivesCount { get; }

    /// <summary>The glow that slides in, and the dog drawn on it.</summary>
    public Image Picture { get; }

    public Image PictureDog { get; }

    public Transform PictureRestPoint { get; }

    public Transform PictureShowPoint { get; }

    public static PowerUpHud Build(Scene scene, Transform root) => new(scene, root);

    /// <summary>The extra-life button of the loss panel, with the count of extra lives on it.</summary>
    public static (Button Button, Text Count) BuildOffer(Scene scene, Transform card)
    {
        var button = UiKit.Face(scene, card, "Extra Life Button", TopMiddle, new Vector2(0, 290), new Vector2(640, 150), UiKit.Go);
        UiKit.Icon(scene, button.Transform, "Extra Life Icon", IconArt.ExtraLifePowerUp, LeftMiddle, new Vector2(85, 0), 110);
        UiKit.Label(scene, button.Transform, "Caption", "Vida extra", Middle, new Vector2(-5, 0), new Vector2(330, 110), 58, Color.White);
        var badge = UiKit.Panel(scene, button.Transform, "Extra Life Badge", RightMiddle, new Vector2(-90, 0), new Vector2(130, 96), UiKit.Cream, 0.5f);
        var count = UiKit.Label(scene, badge.Transform, "Extra Life Count", "x0", Middle, Vector2.Zero, new Vector2(130, 96), 54, UiKit.Ink);
        return (button, count);
    }

    // Icon, then the shade over it, then the stock over both.
    private static (Button, Image, Image, Text) BuildButton(Scene scene, Transform root, string name, Vector2 offset, Color color, Sprite icon, float iconSize)
    {
        var button = UiKit.Face(scene, root, name + " Button", BottomRight, offset, new Vector2(ButtonSize, ButtonSize), color);
        var face = UiKit.Icon(scene, button.Transform, name + " Icon", icon, Middle, Vector2.Zero, iconSize);
        var shade = UiKit.Add<Image>(scene, button.Transform, name + " Recharge", Middle, Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
        shade.Color = Shade;
        shade.Roundness = 0.5f;
        shade.FillMethod = FillMethod.Radial;
        shade.FillAmount = 0;
        var pill = UiKit.Panel(scene, button.Transform, name + " Stock Pill", BottomMiddle, new Vector2(0, 10), new Vector2(130, 64), UiKit.Ink, 0.5f);
        var stock = UiKit.Label(scene, pill.Transform, name + " Stock", "x00", Middle, Vector2.Zero, new Vector2(130, 64), 46, Color.White);
        return (button, face, shade, stock);
    }

    private static Button BuildAdOffer(Scene scene, Transform root, Vector2 offset)
    {
        var offer = UiKit.Face(scene, root, "Best Friend Ad", BottomRight, offset, new Vector2(150, 66), UiKit.Go);
        UiKit.Icon(scene, offer.Transform, "Ad Icon", IconArt.Play, LeftMiddle, new Vector2(40, 0), 44);
        UiKit.Label(scene, offer.Transform, "Caption", "+1", LeftMiddle, new Vector2(98, 0), new Vector2(80, 60), 44, Color.White);
        return offer;
    }

    private static (Image, Image, Transform, Transform) BuildPicture(Scene scene, Transform root, Sprite dog)
    {
        var glow = UiKit.Icon(scene, root, "Best Friend Picture", BestFriendArt.Halo, Middle, new Vector2(-330, 40), 680);
        glow.TakesTaps = false;
        var picture = UiKit.Icon(scene, glow.Transform, "Best Friend Dog", dog, Middle, new Vector2(0, 30), 500);
        picture.TakesTaps = false;
        var rest = scene.Create("Best Friend Rest", root).Transform;
        rest.LocalPosition = PictureRest;
        var show = scene.Create("Best Friend Show", root).Transform;
        glow.Transform.LocalPosition = rest.LocalPosition;
        return (glow, picture, rest, show);
    }
}
