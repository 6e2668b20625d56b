using Pawcel.Engine;

namespace Pawcel.Game.Tests;

/// <summary>
/// A tutorial manager with plain stand-ins for its five panels, two black screens and two buttons, all hidden at
/// first, whose steps wait far longer than any test: the tutorial moves only when the test or the game moves it.
/// </summary>
internal static class TutorialFixture
{
    public const string BlackScreenUI = "BlackScreenUI";
    public const string BlackScreenGame = "BlackScreenGame";
    private const float Never = 1e6f;

    public static string Panel(int index) => "Panel " + index;

    public static TutorialManager Build(Scene scene) => Dress(scene.Create("TutorialManager"), name => scene.Create(name));

    /// <summary>A manager added to the scene already running.</summary>
    public static TutorialManager Add() => Dress(World.Create("TutorialManager"), name => World.Create(name));

    private static TutorialManager Dress(SceneObject root, Func<string, SceneObject> create)
    {
        var tutorial = root.AddComponent<TutorialManager>();
        tutorial.blackScreenUI = Hidden(create(BlackScreenUI));
        tutorial.blackScreenGame = Hidden(create(BlackScreenGame));
        tutorial.tutorialPanels = new SceneObject[5];
        for (int i = 0; i < tutorial.tutorialPanels.Length; i++)
            tutorial.tutorialPanels[i] = Hidden(create(Panel(i)));
        tutorial.btnThrowBall = create("BtnThrowBall").AddComponent<Button>();
        tutorial.btnBestFriend = create("BtnBestFriend").AddComponent<Button>();
        tutorial.timeToStartTutorial = Never;
        tutorial.timeToStartThrowTutorial = Never;
        tutorial.timeToStartBestFriendTutorial = Never;
        return tutorial;
    }

    private static SceneObject Hidden(SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }
}
