using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A single-instance component that survives scene loads.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    protected PersistentSingleton()
    {
    }

    protected override void Awake()
    {
        base.Awake();
        // A second instance is on its way out; keeping it would put it among the kept objects for its last frame.
        if (ReferenceEquals(Instance, this))
            World.KeepAcrossLoads(SceneObject);
    }
}
