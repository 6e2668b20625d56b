using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The scene's dog queries and the barks the dogs play.</summary>
public class DogManager : Component
{
    public static DogManager? Instance { get; private set; }

    public AudioClip?[]? dogsBarks;

    protected override void Awake()
    {
        if (Alive(Instance))
        {
            World.Destroy(SceneObject);
            return;
        }
        Instance = this;
    }

    /// <summary>Left behind: a quarter of the view's width, less 0.5, or more behind the player.</summary>
    public bool DogOutVision(DogController d)
    {
        var camera = Camera.Main!;
        float halfWidth = camera.OrthographicSize * camera.Aspect;
        float playerX = GameManager.Instance!.player!.Transform.Position.X;
        return d.Transform.Position.X <= playerX - 0.5f * halfWidth + 0.5f;
    }
}
