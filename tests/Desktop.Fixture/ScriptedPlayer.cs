using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Desktop.Fixture;

/// <summary>
/// A player who has been through the tutorial and plays on from <see cref="FirstScene"/>, kept across the loads that
/// the play makes. Presses are taps queued at a button's middle, so they are routed as a player's are.
/// </summary>
internal abstract class ScriptedPlayer : Component
{
    protected abstract string FirstScene { get; }

    protected override void Awake()
    {
        World.KeepAcrossLoads(SceneObject);
        DataManager.SaveData("Tutorial", true);
    }

    protected override void Start() => SceneManager.LoadScene(FirstScene);

    protected static bool InScene(string name) => SceneManager.ActiveScene?.Name == name;

    /// <summary>Taps the shown button of that name; false when none is shown.</summary>
    protected static bool Press(string name)
    {
        foreach (var button in World.FindObjectsOfType<Button>())
        {
            if (button.Name != name)
                continue;
            Runtime.Current.QueueTap(button.CanvasRect.Center / Runtime.Current.CanvasSize);
            return true;
        }
        return false;
    }

    protected static bool Shown(string name) => SceneManager.ActiveScene!.Find(name) is { ActiveInHierarchy: true };
}
