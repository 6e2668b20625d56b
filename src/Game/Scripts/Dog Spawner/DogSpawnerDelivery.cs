using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A group of dogs placed in the scene that belongs to one delivery of the route.</summary>
public class DogSpawnerDelivery : Component, IResettable
{
    public DogController?[] dogSpawnerDeliveries = Array.Empty<DogController?>();
    public int indexDogSpawnerDelivery;

    public void EnableDogs(bool isOn)
    {
    }

    public void SpawnDeliveryDogs() => EnableDogs(true);

    public virtual void OnReset()
    {
    }
}
