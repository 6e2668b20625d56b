using Pawcel.Engine;

namespace Pawcel.Game.Tests.Tutorial;

/// <summary>
/// The tutorial scene played headless by a newcomer who does what each panel asks once it has read it: taps the dog
/// while the pet or the adopt panel shows, the ball or the best friend while its panel shows, and otherwise watches.
/// At the end of every frame in which the step changed, what the screen shows is written down.
/// </summary>
internal sealed class TutorialPlay : IDisposable
{
    public static readonly string[] Panels = ["Pet Panel", "Adopt Panel", "Throw Ball Panel", "Best Friend Panel", "End Panel"];

    /// <summary>How long the newcomer reads a panel before doing what it says.</summary>
    private const float ReadingSeconds = 1;

    private readonly List<TutorialScreenShot> _rows = new();
    private int _readFrames;

    private TutorialPlay(GameRun run)
    {
        Run = run;
        Write();
    }

    public GameRun Run { get; }

    public HeadlessHost Host => Run.Host;

    public TutorialManager Tutorial => TutorialManager.Instance!;

    public DogController Dog => Run.Get<DogController>("Tutorial Dog");

    public Button BallButton => Run.Get<Button>("Ball Button");

    public Button BestFriendButton => Run.Get<Button>("Best Friend Button");

    /// <summary>The screen at the start, then after each change of step.</summary>
    public IReadOnlyList<TutorialScreenShot> Rows => _rows;

    public bool InTutorial => Host.Scene.Name == GameScenes.Tutorial;

    /// <summary>The tutorial scene from the save in <paramref name="dataFolder"/>, a fresh one when none is given.</summary>
    public static TutorialPlay Open(string? dataFolder = null)
    {
        var run = new GameRun(GameScenes.Create(), dataFolder);
        run.Load(GameScenes.Tutorial);
        return new TutorialPlay(run);
    }

    /// <summary>The tutorial scene that a run has just entered, played on from there.</summary>
    public static TutorialPlay Continue(GameRun run) => new(run);

    /// <summary>Plays frame by frame until <paramref name="done"/> holds; false if it still does not after <paramref name="maxSeconds"/>.</summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds = 60)
    {
        int frames = (int)(maxSeconds / HeadlessHost.FrameTime);
        for (int frame = 0; frame < frames && InTutorial; frame++)
        {
            if (done())
                return true;
            PlayFrame();
        }
        return done();
    }

    /// <summary>One frame of doing what is asked, written down when it brought a new step.</summary>
    public void PlayFrame()
    {
        var step = Tutorial.currentStep;
        DoAsAsked();
        if (InTutorial && Tutorial.currentStep != step)
            Write();
    }

    /// <summary>Plays through the whole tutorial, to the frame in which it is finished; the scene has not left yet.</summary>
    public bool PlayToTheEnd() => PlayUntil(() => GameManager.Instance!.hasFinishTutorial);

    public bool Shown(string name) => Host.Find(name)!.ActiveInHierarchy;

    public void Dispose() => Run.Dispose();

    private void DoAsAsked()
    {
        var target = Asked();
        _readFrames = target is null ? 0 : _readFrames + 1;
        if (target is null || _readFrames * HeadlessHost.FrameTime < ReadingSeconds)
            Host.Step();
        else if (target is Button button)
            Host.Click(button);
        else
            Host.Tap(Dog.SceneObject);
    }

    private object? Asked()
    {
        if (Shown("Pet Panel") || Shown("Adopt Panel"))
            return Dog;
        if (Shown("Throw Ball Panel"))
            return BallButton;
        if (Shown("Best Friend Panel"))
            return BestFriendButton;
        return null;
    }

    private void Write()
    {
        string? panel = null;
        foreach (var name in Panels)
            if (Shown(name))
                panel = panel is null ? name : panel + " and " + name;
        _rows.Add(new TutorialScreenShot(Tutorial.currentStep, GameManager.Instance!.isPause, panel,
            Shown("Street Shade"), Shown("Screen Shade"), BallButton.Interactable, BestFriendButton.Interactable));
    }
}

/// <summary>What the tutorial shows at one moment: the step, the pause, the panel, the two shades and which power-up buttons are on.</summary>
internal sealed record TutorialScreenShot(
    TutorialSteps Step, bool Paused, string? Panel, bool StreetShade, bool ScreenShade, bool BallOn, bool BestFriendOn);
