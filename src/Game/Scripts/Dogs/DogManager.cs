using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The scene's dog queries and the barks the dogs play. Every query is worked out afresh from where the dogs stand now.</summary>
public class DogManager : Component, IResettable
{
    public static DogManager? Instance { get; private set; }

    public List<DogController> currentDogs = new();
    public DogController[] dogsChasingPlayer = Array.Empty<DogController>();
    public AudioClip?[]? dogsBarks;

    // The dogs in view in list order, found by one walk over the dogs and reused so the per-frame ask allocates nothing.
    private readonly List<DogController> _inView = new();

    protected override void Awake()
    {
        if (Alive(Instance))
        {
            World.Destroy(SceneObject);
            return;
        }
        Instance = this;
    }

    protected override void Start() => GetDogsInScene();

    // Inactive dogs too: the delivery groups are hidden when the level starts.
    private void GetDogsInScene()
    {
        var found = World.FindObjectsOfType<DogController>(includeInactive: true);
        for (int i = 0; i < found.Count; i++)
            currentDogs.Add(found[i]);
    }

    /// <summary>The dogs strictly inside the band ±(camera x + half-width), in the reverse of the list order.</summary>
    public DogController[] GetDogsInCamera()
    {
        FindInView();
        var inView = _inView.Count == 0 ? Array.Empty<DogController>() : new DogController[_inView.Count];
        CopyInView(inView);
        return inView;
    }

    public DogController? GetNearestDog(Transform point) => Nearest(point, null, anyDog: true);

    /// <summary>The nearest dog in view other than <paramref name="sameDog"/>; none when <paramref name="sameDog"/> is none.</summary>
    public DogController? GetNearestDog(Transform point, DogController? sameDog) => Nearest(point, sameDog, anyDog: false);

    /// <summary>The nearest dog first; every later entry is the second-nearest dog.</summary>
    public DogController?[] GetNumberOfDogs(int amount, Transform point)
    {
        var dogs = new DogController?[amount];
        if (amount == 0)
            return dogs;
        dogs[0] = GetNearestDog(point);
        for (int i = 1; i < amount; i++)
            dogs[i] = GetNearestDog(point, dogs[0]);
        return dogs;
    }

    /// <summary>The dogs in view that chase or attack; asked every frame by the player's walk.</summary>
    public int DogScreenCount()
    {
        FindInView();
        int inView = _inView.Count;
        // The same array serves while the number in view holds, so the per-frame ask allocates nothing.
        if (dogsChasingPlayer.Length != inView)
            dogsChasingPlayer = inView == 0 ? Array.Empty<DogController>() : new DogController[inView];
        CopyInView(dogsChasingPlayer);
        if (inView == 0)
            return 0;
        int chasing = 0;
        for (int i = 0; i < dogsChasingPlayer.Length; i++)
            if (IsChasing(dogsChasingPlayer[i]))
                chasing++;
        return chasing;
    }

    /// <summary>Left behind: a quarter of the view's width, less 0.5, or more behind the player.</summary>
    public bool DogOutVision(DogController d)
    {
        float playerX = GameManager.Instance!.player!.Transform.Position.X;
        return d.Transform.Position.X <= playerX - 0.5f * HalfWidth() + 0.5f;
    }

    /// <summary>Every dog but the bosses, which are petted only after their minions.</summary>
    public bool AllDogsWerePetted()
    {
        for (int i = 0; i < currentDogs.Count; i++)
        {
            var dog = currentDogs[i];
            if (dog.hasPetted || dog is BossController)
                continue;
            Log.Info(Log.Describe(dog) + " é o culpado");
            return false;
        }
        return true;
    }

    public void OnReset()
    {
    }

    private static bool IsChasing(DogController dog)
    {
        if (!Alive(dog) || !Alive(dog.SceneObject) || dog.chaseState is null || dog.attackState is null)
            return false;
        var current = dog.dogFSM?.currentState;
        bool chasing = ReferenceEquals(current, dog.chaseState) || ReferenceEquals(current, dog.attackState);
        return chasing && dog.SceneObject.ActiveSelf;
    }

    private DogController? Nearest(Transform point, DogController? sameDog, bool anyDog)
    {
        if (!anyDog && sameDog is null)
            return null;
        FindInView();
        var from = point.Position;
        DogController? best = null;
        float bestDistance = 0;
        // In the order of the array of dogs in view: the reverse of the list order.
        for (int i = _inView.Count - 1; i >= 0; i--)
        {
            var dog = _inView[i];
            if (!anyDog && ReferenceEquals(dog, sameDog))
                continue;
            float distance = VectorMath.Distance(from, dog.Transform.Position);
            if (best is null || distance < bestDistance)
            {
                best = dog;
                bestDistance = distance;
            }
        }
        return best;
    }

    private void FindInView()
    {
        float bound = ViewBound();
        _inView.Clear();
        for (int i = 0; i < currentDogs.Count; i++)
            if (InBand(currentDogs[i], bound))
                _inView.Add(currentDogs[i]);
    }

    /// <summary>The first dog of the list in view takes the array's last slot, the next one the slot before it, and so on.</summary>
    private void CopyInView(DogController[] inView)
    {
        int slot = inView.Length;
        for (int i = 0; i < _inView.Count; i++)
            inView[--slot] = _inView[i];
    }

    private static bool InBand(DogController dog, float bound)
    {
        float x = dog.Transform.Position.X;
        return -bound < x && x < bound;
    }

    // The band is symmetric about x = 0, so dogs the view has already passed still count as in view.
    private static float ViewBound() => Camera.Main!.Transform.Position.X + HalfWidth();

    private static float HalfWidth()
    {
        var camera = Camera.Main!;
        return camera.OrthographicSize * camera.Aspect;
    }
}
