using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The level's route: checkpoints in walking order, their customers and delivery dog groups, the finish and the respawn point.</summary>
public class Checkpoints : Component, IResettable
{
    public DogSpawnerDelivery[] spawnDeliveries = Array.Empty<DogSpawnerDelivery>();
    public Customer[] customers = Array.Empty<Customer>();
    public Transform? spawnDeliveryParent;
    public int currentCheckpoint;
    public bool hasFinishDeliveries;
    public Transform? finishStagePoint;

    public Transform GetCurrentCheckpoint() => finishStagePoint!;

    public void SetNextCheckpoint()
    {
    }

    public void CallSpawn()
    {
    }

    public bool CheckResetDogs(int index) => false;

    public virtual void OnReset()
    {
    }
}
