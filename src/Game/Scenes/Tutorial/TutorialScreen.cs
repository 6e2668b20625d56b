using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// The tutorial's screen, over the level's: a shade over all but the power-up buttons, and one panel per step, each
/// saying what to do now, with a hand over what to tap. The cards stand above the street, clear of the dogs.
/// </summary>
public sealed class TutorialScreen
{
    /// <summary>Over the level's screen, so the shade dims it and the panels cover its panels.</summary>
    private const int SortOrder = 10;

    private const float HandSize = 170;

    /// <summary>Room left lit around the power-up buttons, and their stock labels below them.</summary>
    private const float Spotlight = 30;

    private static readonly Vector2 TopLeft = new(0, 0);
    private static readonly Vector2 TopMiddle = new(0.5f, 0);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);
    private static readonly Color Shade = Color.Hex(0x000000, 170);

    /// <summary>From a button's middle to the middle of the hand whose fingertip rests on it.</summary>
    private static readonly Vector2 OnTheButton = new(45, -95);

    /// <summary>From the dog's feet to the middle of the hand that points at its back, beside the heart it shows once petted.</summary>
    private static readonly Vector2 OverTheDog = new(75, -150);

    private TutorialScreen(Scene scene, PowerUpHud powerUps, Transform petDog)
    {
        var root = UiKit.Canvas(scene, "Tutorial Screen", SortOrder).Transform;
        ScreenShade = BuildShade(scene, root, Union(powerUps.BallButton.CanvasRect, powerUps.BestFriendButton.CanvasRect), powerUps.BestFriendAd.CanvasRect);
        Steps =
        [
            Step(scene, root, "Pet Panel", IconArt.Heart, "Faça um carinho!", "Toque no cachorro algumas vezes para ele ficar calminho."),
            Step(scene, root, "Adopt Panel", IconArt.Heart, "Ele gostou de você!", "Continue tocando no cachorro para adotá-lo."),
            Step(scene, root, "Throw Ball Panel", IconArt.BallPowerUp, "Cachorros na sua cola!", "Toque na bola para jogá-la: quem correr atrás dela se acalma."),
            Step(scene, root, "Best Friend Panel", IconArt.BestFriendPowerUp, "Chame seu melhor amigo!", "Toque no botão do seu amigo: ele acalma todos os cachorros de uma vez."),
            Step(scene, root, "End Panel", IconArt.Star, "Muito bem!", "Você aprendeu tudo. Boas entregas! Já vamos voltar ao menu."),
        ];
        PointAt(scene, Steps[0], petDog);
        PointAt(scene, Steps[1], petDog);
        PointAt(scene, Steps[2], powerUps.BallButton);
        PointAt(scene, Steps[3], powerUps.BestFriendButton);
    }

    /// <summary>Dims the whole screen but the power-up buttons, which stay lit and take their taps.</summary>
    public SceneObject ScreenShade { get; }

    /// <summary>One panel per step, in the order of the steps; all hidden until their step.</summary>
    public SceneObject[] Steps { get; }

    public static TutorialScreen Build(Scene scene, PowerUpHud powerUps, Transform petDog) => new(scene, powerUps, petDog);

    // Three covers round a hole over the buttons that runs down to the bottom edge, where their stock labels sit, and
    // one over the part of the ad offer that reaches into the hole: the offer is not what the steps ask for.
    private static SceneObject BuildShade(Scene scene, Transform root, Rect lit, Rect offer)
    {
        var canvas = Runtime.Current.CanvasSize;
        float left = lit.X - Spotlight, right = lit.X + lit.Width + Spotlight, top = lit.Y - Spotlight;
        var shade = scene.Create("Screen Shade", root);
        Cover(scene, shade.Transform, "Above", new Rect(0, 0, canvas.X, top));
        Cover(scene, shade.Transform, "Left", new Rect(0, top, left, canvas.Y - top));
        Cover(scene, shade.Transform, "Right", new Rect(right, top, canvas.X - right, canvas.Y - top));
        if (offer.Y + offer.Height > top)
            Cover(scene, shade.Transform, "Ad Offer", new Rect(offer.X, top, offer.Width, offer.Y + offer.Height - top));
        shade.SetActive(false);
        return shade;
    }

    private static void Cover(Scene scene, Transform parent, string name, Rect area) =>
        UiKit.Panel(scene, parent, name, TopLeft, area.Center, new Vector2(area.Width, area.Height), Shade, 0);

    private static SceneObject Step(Scene scene, Transform root, string name, Sprite icon, string title, string body)
    {
        var step = scene.Create(name, root);
        var card = UiKit.Panel(scene, step.Transform, "Card", TopMiddle, new Vector2(0, 385), new Vector2(1080, 260), UiKit.Cream, 0.2f);
        UiKit.Icon(scene, card.Transform, "Icon", icon, LeftMiddle, new Vector2(115, 0), 160);
        UiKit.Label(scene, card.Transform, "Title", title, new Vector2(0, 0.3f), new Vector2(650, 0), new Vector2(800, 80), 64, UiKit.Ink, TextAlign.Left);
        UiKit.Label(scene, card.Transform, "Text", body, new Vector2(0, 0.68f), new Vector2(650, 0), new Vector2(800, 120), 46, UiKit.Ink, TextAlign.Left);
        step.SetActive(false);
        return step;
    }

    // The hand follows the dog, wherever the walk has left the view.
    private static void PointAt(Scene scene, SceneObject step, Transform dog)
    {
        var anchor = Hand(scene, step).SceneObject.AddComponent<WorldAnchor>();
        anchor.Target = dog;
        anchor.Offset = OverTheDog;
    }

    // The fingertip on the button's picture, the hand over what stands above it.
    private static void PointAt(Scene scene, SceneObject step, Button button) =>
        Hand(scene, step).Offset = button.CanvasRect.Center + OnTheButton;

    // It lets the taps through to what it points at.
    private static Image Hand(Scene scene, SceneObject step)
    {
        var hand = UiKit.Icon(scene, step.Transform, "Hand", IconArt.TapHere, TopLeft, Vector2.Zero, HandSize);
        hand.TakesTaps = false;
        return hand;
    }

    private static Rect Union(Rect a, Rect b)
    {
        float x = MathF.Min(a.X, b.X), y = MathF.Min(a.Y, b.Y);
        return new Rect(x, y, MathF.Max(a.X + a.Width, b.X + b.Width) - x, MathF.Max(a.Y + a.Height, b.Y + b.Height) - y);
    }
}
