using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Places a level's dogs at its child points, and hands every dog picture its own draw order for the whole run.</summary>
public class DogSpawnerReviewed : Component
{
    public Transform? parent;
    public Transform[] spawnPoints = Array.Empty<Transform>();
    public DogController?[] dogs = Array.Empty<DogController?>();
    public SceneObject[] dogPrefabs = Array.Empty<SceneObject>();
    public int dogAmount;

    public static int layerDog = 1;

    // In the creation step, so the scene's dog manager finds these dogs in its start step.
    protected override void Awake()
    {
        parent = Transform;
        dogs = new DogController?[Math.Max(dogAmount, 0)];
        GetSpawnPoints();
        SpawnDogs();
    }

    public void SpawnDogs()
    {
        if (dogAmount < 1 || dogPrefabs.Length == 0)
        {
            Log.Error("Precisa colocar os prefabs dos cachorros ou uma quantidade no Prefab " + SceneObject.Name);
            return;
        }
        if (spawnPoints.Length == 0)
        {
            Log.Error("Precisa colocar pontos de spawn como filhos de " + SceneObject.Name);
            return;
        }
        for (int i = 0; i < dogAmount; i++)
        {
            var template = dogPrefabs[GameRandom.Range(0, dogPrefabs.Length)];
            // Dogs past the last point all stand at the last one.
            var point = spawnPoints[Math.Min(i, spawnPoints.Length - 1)];
            var dog = World.Instantiate(template, point.Position, point.Rotation, point);
            dogs[i] = dog.GetComponent<DogController>();
        }
    }

    /// <summary>Each dog created later is drawn over the ones before it.</summary>
    public static void SetLayerDog(SpriteRenderer sprite)
    {
        sprite.DrawOrder = layerDog;
        layerDog++;
    }

    private void GetSpawnPoints()
    {
        spawnPoints = new Transform[parent!.ChildCount];
        for (int i = 0; i < spawnPoints.Length; i++)
            spawnPoints[i] = parent.GetChild(i);
    }
}
