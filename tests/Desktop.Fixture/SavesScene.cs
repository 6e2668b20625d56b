using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>A value saved at every frame for a while, then read back and logged, as a game saves while it is played.</summary>
public static class SavesScene
{
    public const string DoneLog = "Saves fixture read back";
    public const int Saves = 30;

    public static void Build(Scene scene)
    {
        scene.Create("Main Camera").AddComponent<Camera>();
        scene.Create("Saver").AddComponent<SaveDriver>();
    }
}
