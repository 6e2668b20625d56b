using Pawcel.Engine;
using Pawcel.Game.Tests.Levels;

namespace Pawcel.Game.Tests.PowerUps;

/// <summary>Level 1 as the power-ups meet it: the street dogs in view at the start, the buttons and labels a player sees.</summary>
internal static class PowerUpLevel
{
    /// <summary>The three street dogs in view at the start, nearest the courier first (at 6, 9.5 and 12.5).</summary>
    public static DogController[] StreetDogs() =>
        World.FindObjectsOfType<DogController>().Where(d => d.Transform.Position.X < 14).OrderBy(d => d.Transform.Position.X).ToArray();

    /// <summary>A dog of the second stop's group, whose group is hidden until that delivery starts.</summary>
    public static DogController HiddenGroupDog() =>
        DogManager.Instance!.currentDogs.First(d => d.Transform.Parent?.SceneObject.Name == "Group 1");

    public static string Label(LevelPlay play, string name) => play.Run.Get<Text>(name).Content;

    public static float Fill(LevelPlay play, string name) => play.Run.Get<Image>(name).FillAmount;

    public static void Press(LevelPlay play, string button) => play.Host.Click(play.Run.Get<Button>(button));

    public static void PetByTaps(LevelPlay play, DogController dog)
    {
        while (!dog.hasPetted)
            play.Host.Tap(dog.SceneObject);
    }
}
