/*
 * Serves as a target for wired calls and listeners, with entries that show which object, overload
 * and argument a call reached.
 */
namespace Pawcel.Engine.Tests.Fixtures;

/// <summary>Methods for events to call, each writing "object.Method(argument)" into the journal.</summary>
public sealed class Clicker : Component
{
    public Journal? Journal;

    /// <summary>
    /// Without a journal the writing methods do nothing, so tests create clickers through here.
    /// </summary>
    public static Clicker On(SceneObject sceneObject, Journal journal)
    {
        var clicker = sceneObject.AddComponent<Clicker>();
        clicker.Journal = journal;
        return clicker;
    }

    public void Click() => Journal?.Add($"{Name}.Click()");

    public void Load(int index) => Journal?.Add($"{Name}.Load({index})");

    public void Load(string scene) => Journal?.Add($"{Name}.Load({scene})");

    /// <summary>
    /// Throws without writing an entry.
    /// </summary>
    public void Fail() => throw new InvalidOperationException("boom in Fail");
}
