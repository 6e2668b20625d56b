using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A component reachable through a static <see cref="Instance"/>: the last one created.</summary>
public abstract class StaticInstance<T> : Component where T : StaticInstance<T>
{
    public static T? Instance { get; private set; }

    protected StaticInstance()
    {
    }

    protected override void Awake() => Instance = (T)this;

    protected override void OnQuit()
    {
        Instance = null;
        World.Destroy(SceneObject);
    }
}
