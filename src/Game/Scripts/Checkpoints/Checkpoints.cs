using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The level's route: checkpoints in walking order, their customers and delivery dog groups, the finish and the respawn point.</summary>
public class Checkpoints : Component, IResettable
{
    private Transform? parent;
    private Transform[] checkpoints = Array.Empty<Transform>();
    public DogSpawnerDelivery[] spawnDeliveries = Array.Empty<DogSpawnerDelivery>();
    public Customer[] customers = Array.Empty<Customer>();
    public Transform? spawnDeliveryParent;
    public int currentCheckpoint;
    public bool hasFinishDeliveries;
    public Transform? finishStagePoint;
    private Vector3 lastCheckpoint;

    protected override void Start()
    {
        parent = Transform;
        ServiceLocator.Register(this);
        ServiceLocator.Resolve<ResetManager>().OnPlayerReset += OnReset;
        lastCheckpoint = GameManager.Instance!.player!.Transform.Position;
        GetCheckpoints();
        customers = GetComponentsInChildren<Customer>().ToArray();
        ServiceLocator.Resolve<TimeDelivery>().SetTimeDelivery(currentCheckpoint);
        spawnDeliveries = GetSpawnDeliveries();
        // The second group stays out of sight until the second delivery starts.
        var second = spawnDeliveries[1];
        second.EnableDogs(false);
        second.SceneObject.SetActive(false);
    }

    protected override void OnDisable() => ServiceLocator.Resolve<ResetManager>().OnPlayerReset -= OnReset;

    /// <summary>The next checkpoint, or the finish point once every delivery is done.</summary>
    public Transform GetCurrentCheckpoint() =>
        currentCheckpoint < checkpoints.Length ? checkpoints[currentCheckpoint] : finishStagePoint!;

    public void SetNextCheckpoint()
    {
        lastCheckpoint = GetCurrentCheckpoint().Position;
        customers[currentCheckpoint].OnDeliveried();
        currentCheckpoint++;
        if (currentCheckpoint < checkpoints.Length)
            ServiceLocator.Resolve<TimeDelivery>().SetTimeDelivery(currentCheckpoint);
        else
            hasFinishDeliveries = true;
    }

    public void CallSpawn()
    {
        var group = spawnDeliveries[currentCheckpoint];
        if (group.indexDogSpawnerDelivery <= currentCheckpoint)
            group.EnableDogs(true);
        if (currentCheckpoint == 1)
            spawnDeliveries[1].EnableDogs(true);
    }

    /// <summary>On a dog reset, whether the group <paramref name="index"/> keeps its dogs where and as they are.</summary>
    public bool CheckResetDogs(int index)
    {
        if (currentCheckpoint == checkpoints.Length)
            return true;
        if (index == 1)
        {
            Log.Info("Restou o segundo spawn");
            return false;
        }
        return spawnDeliveries[index].indexDogSpawnerDelivery < currentCheckpoint;
    }

    /// <summary>Back to the last delivered checkpoint; the route itself does not go back.</summary>
    public virtual void OnReset() => GameManager.Instance!.player!.Transform.Position = lastCheckpoint;

    private void GetCheckpoints()
    {
        checkpoints = new Transform[parent!.ChildCount];
        for (int i = 0; i < checkpoints.Length; i++)
            checkpoints[i] = parent.GetChild(i);
    }

    private DogSpawnerDelivery[] GetSpawnDeliveries()
    {
        var groups = new DogSpawnerDelivery[spawnDeliveryParent!.ChildCount];
        for (int i = 0; i < groups.Length; i++)
            groups[i] = spawnDeliveryParent.GetChild(i).SceneObject.GetComponent<DogSpawnerDelivery>()!;
        return groups;
    }
}
