using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The tutorial scene: a level from its row of the layouts table, plus the dog to pet, the step manager with its panels
/// and two shades, a bonus of one of each power-up so every step can be done, and the way back to the menu once the
/// last step has saved the tutorial as finished.
/// </summary>
public static class TutorialSceneBuilder
{
    /// <summary>Seconds of play before the pet step: the courier has walked in and a few steps on.</summary>
    private const float TimeToPet = 3;

    /// <summary>Seconds of play from the adoption to the ball: the first spawner's dogs have seen the courier by then.</summary>
    private const float TimeToThrow = 4;

    private const float TimeToBestFriend = 3;

    private const int PowerUpBonus = 1;

    /// <summary>Where the dog to pet rests: in view when its step comes, and too far ahead to have noticed the courier.</summary>
    private static readonly DogPlacement PetDog = new(9, 2, DogKinds.Caramelo);

    private static readonly Color StreetShade = Color.Hex(0x000000, 150);

    public static void Build(Scene scene, LevelLayout layout)
    {
        var hud = LevelSceneBuilder.Build(scene, layout);
        var dog = BuildPetDog(scene);
        var powerUps = hud.PowerUps;
        powerUps.BestFriendButton.SceneObject.GetComponent<BestFriend>()!.initialQuantity = PowerUpBonus;
        powerUps.ExtraLives.GetComponent<HealthReset>()!.initialQuantity = PowerUpBonus;

        var screen = TutorialScreen.Build(scene, powerUps, dog);
        var tutorial = scene.Create("TutorialManager").AddComponent<TutorialManager>();
        tutorial.blackScreenUI = screen.ScreenShade;
        tutorial.blackScreenGame = BuildStreetShade(scene, layout);
        tutorial.tutorialPanels = screen.Steps;
        tutorial.timeToStartTutorial = TimeToPet;
        tutorial.timeToStartThrowTutorial = TimeToThrow;
        tutorial.timeToStartBestFriendTutorial = TimeToBestFriend;
        tutorial.btnThrowBall = powerUps.BallButton;
        tutorial.btnBestFriend = powerUps.BestFriendButton;

        tutorial.SceneObject.AddComponent<TutorialPauseGate>().pauseButton = hud.PauseButton;

        var exit = scene.Create("Tutorial Exit").AddComponent<TutorialExit>();
        exit.nextScene = GameScenes.MainMenu;
        tutorial.OnFinishTutorial.AddPersistentCall(exit, nameof(TutorialExit.Leave));
    }

    private static Transform BuildPetDog(Scene scene)
    {
        var dog = scene.Create("Tutorial Dog");
        dog.Transform.Position = new Vector3(PetDog.X, StreetLine.Lanes[PetDog.Lane], 0);
        DogTemplates.Dress(dog, PetDog.Kind);
        return dog.Transform;
    }

    // Over the whole street, above its houses and below the dogs and the courier; it has no tap area, so taps reach the dogs.
    private static SceneObject BuildStreetShade(Scene scene, LevelLayout layout)
    {
        const float Margin = 30;
        float width = layout.FinishX + 2 * Margin;
        var sprite = new Sprite("street-shade", Shape.Rect(layout.FinishX / 2, 0, width, 4 * Margin, StreetShade));
        var shade = scene.Create("Street Shade");
        var renderer = shade.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.DrawOrder = DrawOrders.StreetShade;
        shade.SetActive(false);
        return shade;
    }
}
