using System.Globalization;
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Levels;

/// <summary>
/// A real level played headless, either by a courier who taps every dog that chases it in view until the dog is
/// petted, or by one who taps nothing. Each arrival at a stop is written down with the clock and the pay it brought.
/// </summary>
internal sealed class LevelPlay : IDisposable
{
    private readonly List<Arrival> _arrivals = new();
    private Arrival? _open;

    private LevelPlay(GameRun run) => Run = run;

    public GameRun Run { get; }

    public HeadlessHost Host => Run.Host;

    public IReadOnlyList<Arrival> Arrivals => _arrivals;

    public PlayerController Player => GameManager.Instance!.player!;

    public PlayerDelivery Delivery => Player.GetComponent<PlayerDelivery>()!;

    public EconomicManager Economy => World.FindObjectOfType<EconomicManager>()!;

    public TimeDelivery Clock => World.FindObjectOfType<TimeDelivery>()!;

    public Checkpoints Route => World.FindObjectOfType<Checkpoints>()!;

    /// <summary>
    /// A fresh run of the game's own scenes, at this scene, by a player who has finished the tutorial; what
    /// <paramref name="save"/> saves is in the save file when the scene loads.
    /// </summary>
    public static LevelPlay Open(string scene, Action? save = null)
    {
        var run = new GameRun(GameScenes.Create());
        DataManager.SaveData("Tutorial", true);
        save?.Invoke();
        run.Load(scene);
        return new LevelPlay(run);
    }

    /// <summary>The level that a run has just entered, played on from there.</summary>
    public static LevelPlay Continue(GameRun run) => new(run);

    /// <summary>Plays frame by frame until <paramref name="done"/> holds; false if it still does not after <paramref name="maxSeconds"/>.</summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds, bool tapDogs) =>
        PlayUntil(done, maxSeconds, tapDogs ? () => ChasingDogInView(null) : () => null);

    /// <summary>As above, tapping in each frame the dog that <paramref name="pick"/> names, if any.</summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds, Func<DogController?> pick)
    {
        int frames = (int)(maxSeconds / HeadlessHost.FrameTime);
        for (int frame = 0; frame < frames; frame++)
        {
            if (done())
                return true;
            var dog = pick();
            if (dog is null)
                Host.Step();
            else
                Host.Tap(dog.SceneObject);
            Record();
        }
        return done();
    }

    /// <summary>The dogs that chase or attack the courier and are on screen now.</summary>
    public int DogsChasingInView()
    {
        int count = 0;
        foreach (var dog in World.FindObjectsOfType<DogController>())
            if (Chasing(dog) && InView(dog))
                count++;
        return count;
    }

    /// <summary>Taps a petted dog in view, of a kind not adopted yet, until it is adopted; none when there is no such dog.</summary>
    public DogDataSO? AdoptPettedDogInView()
    {
        foreach (var dog in World.FindObjectsOfType<DogController>())
        {
            if (!dog.hasPetted || dog.dog!.hasDogAdopt || !InView(dog))
                continue;
            for (int tap = 0; tap < dog.quantityToCollect && !dog.dog.hasDogAdopt; tap++)
                Host.Tap(dog.SceneObject);
            return dog.dog.hasDogAdopt ? dog.dog : null;
        }
        return null;
    }

    public bool Won => Panel("Win Panel");

    public bool Lost => Panel("Lose Panel");

    public bool Panel(string name) => Host.Find(name)!.ActiveSelf;

    public void Dispose() => Run.Dispose();

    /// <summary>The first dog that chases or attacks the courier on screen, passing over <paramref name="except"/>.</summary>
    public DogController? ChasingDogInView(DogController? except)
    {
        foreach (var dog in World.FindObjectsOfType<DogController>())
            if (dog != except && Chasing(dog) && InView(dog))
                return dog;
        return null;
    }

    private static bool Chasing(DogController dog)
    {
        var state = dog.dogFSM?.currentState;
        return state is not null && !dog.hasPetted && (ReferenceEquals(state, dog.chaseState) || ReferenceEquals(state, dog.attackState));
    }

    public static bool InView(DogController dog)
    {
        var camera = Camera.Main!;
        return MathF.Abs(dog.Transform.Position.X - camera.Transform.Position.X) < camera.HalfWidth;
    }

    private void Record()
    {
        if (_open is null && Delivery.isDeliverying)
        {
            int stop = Route.currentCheckpoint;
            _open = new Arrival(stop, ClockMinutes(), Clock.endTime[stop], Economy.currentMoney, Economy.currentStar);
        }
        else if (_open is not null && !Delivery.isDeliverying)
        {
            _arrivals.Add(_open with { Coins = Economy.currentMoney - _open.Coins, Stars = Economy.currentStar - _open.Stars });
            _open = null;
        }
    }

    /// <summary>The clock as its text shows it, in whole clock minutes ("08:07 AM" is 487).</summary>
    private int ClockMinutes()
    {
        var text = Clock.currentTimeText!.Content;
        int hours = int.Parse(text[..2], CultureInfo.InvariantCulture);
        int minutes = int.Parse(text[3..5], CultureInfo.InvariantCulture);
        return hours * 60 + minutes;
    }
}

/// <summary>One delivery: the stop, the clock on arrival (whole minutes) and its deadline, and what it paid.</summary>
internal sealed record Arrival(int Stop, int ClockOnArrival, float Deadline, int Coins, int Stars);
