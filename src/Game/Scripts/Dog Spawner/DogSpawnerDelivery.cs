using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A group of dogs placed in the scene that belongs to one delivery of the route; hidden until that delivery starts.</summary>
public class DogSpawnerDelivery : Component, IResettable
{
    public DogController?[] dogSpawnerDeliveries = Array.Empty<DogController?>();
    public int indexDogSpawnerDelivery;

    protected override void Start()
    {
        ServiceLocator.Resolve<ResetManager>().OnDogReset += OnReset;
        GetDogSpawner();
        // The route itself hides the group at position 1.
        if (indexDogSpawnerDelivery == 0 || indexDogSpawnerDelivery == 2)
            EnableDogs(false);
    }

    // The route hides the second group at its start and shows it with its delivery: it takes its reset handler back.
    protected override void OnEnable()
    {
        if (HasStarted)
            ServiceLocator.Resolve<ResetManager>().OnDogReset += OnReset;
    }

    protected override void OnDisable() => ServiceLocator.Resolve<ResetManager>().OnDogReset -= OnReset;

    public void EnableDogs(bool isOn)
    {
        for (int i = 0; i < dogSpawnerDeliveries.Length; i++)
            dogSpawnerDeliveries[i]?.SceneObject.SetActive(isOn);
    }

    public void SpawnDeliveryDogs() => EnableDogs(true);

    /// <summary>Dogs whose delivery is still ahead go back idle to their start points; every dog of the group is hidden.</summary>
    public virtual void OnReset()
    {
        Log.Info("Index Dog Spawner: " + indexDogSpawnerDelivery);
        var checkpoints = ServiceLocator.Resolve<Checkpoints>();
        bool keep = checkpoints.CheckResetDogs(indexDogSpawnerDelivery);
        for (int i = 0; i < dogSpawnerDeliveries.Length; i++)
        {
            var dog = dogSpawnerDeliveries[i];
            if (dog is null)
                continue;
            dog.backFromAttack = false;
            // A dog hidden before its own start step has no start point yet: it still stands where the scene placed it.
            if (!keep && dog.dogFSM?.currentState is not null)
                PutBack(dog);
        }
        EnableDogs(false);
        if (checkpoints.currentCheckpoint <= 1)
            checkpoints.spawnDeliveries[1].SceneObject.SetActive(false);
    }

    // The state is written straight, without the old state's exit, so the chase's and the attack's own
    // values are put back here: a bite cut short by the reset must not leave the dog unable to bite again.
    private static void PutBack(DogController dog)
    {
        dog.dogAnim!.ChangeAnimationState(dog.dogAnim.DOG_IDLE_1);
        dog.StopAllSequences();
        dog.hasPetted = false;
        dog.canAttack = false;
        dog.backFromAttack = false;
        dog.chasingBall = false;
        dog.hearthVisual?.SetActive(false);
        if (dog.chaseState is Chase chase)
            chase.canMove = false;
        if (dog.attackState is Attack attack)
            attack.ResetValues();
        dog.dogFSM!.currentState = dog.idleState;
        dog.Transform.Position = dog.startPos;
        dog.chasePoint = GameManager.Instance!.player!.Transform.Position;
        dog.StopAllSequences();
    }

    private void GetDogSpawner()
    {
        var own = Transform;
        dogSpawnerDeliveries = new DogController?[own.ChildCount];
        for (int i = 0; i < dogSpawnerDeliveries.Length; i++)
            dogSpawnerDeliveries[i] = own.GetChild(i).SceneObject.GetComponent<DogController>();
    }
}
