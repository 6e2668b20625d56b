namespace Pawcel.Engine;

/// <summary>Plays named animation states on the sprite renderer of its object. Playing the current state again does nothing.</summary>
public sealed class Animator : Component
{
    private AnimationClip? _clip;
    private float _clipTime;
    private SpriteRenderer? _renderer;

    public AnimationSet? States { get; set; }

    /// <summary>The state shown before anything is played.</summary>
    public string DefaultState { get; set; } = "";

    public string CurrentState { get; private set; } = "";

    /// <summary>How many times a new state began; tests read it to tell a restart from a repeat.</summary>
    public int StateChanges { get; private set; }

    public void Play(string state)
    {
        if (state == CurrentState && _clip is not null)
            return;
        var clip = States?.Find(state);
        if (clip is null)
        {
            Log.Error($"Animator has no state \"{state}\".", this);
            return;
        }
        CurrentState = state;
        StateChanges++;
        _clip = clip;
        _clipTime = 0;
        ShowFrame();
    }

    protected internal override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        if (_clip is null && DefaultState.Length > 0)
            Play(DefaultState);
    }

    protected internal override void Update()
    {
        if (_clip is null)
            return;
        _clipTime += Time.DeltaTime;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (_clip is null)
            return;
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer is not null)
            _renderer.Sprite = _clip.FrameAt(_clipTime);
    }
}
