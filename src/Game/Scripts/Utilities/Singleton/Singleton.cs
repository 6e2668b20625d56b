using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A component with one live instance: a second one removes its own scene object.</summary>
public abstract class Singleton<T> : StaticInstance<T> where T : Singleton<T>
{
    protected Singleton()
    {
    }

    protected override void Awake()
    {
        if (Alive(Instance))
        {
            World.Destroy(SceneObject);
            return;
        }
        base.Awake();
    }
}
