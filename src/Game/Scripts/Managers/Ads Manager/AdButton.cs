using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// A button that shows its placement and relays the outcomes to its editor events, which the scene wires to the game.
/// It can be pressed only while a show can go ahead, so a press never silently does nothing and repeated taps start
/// one show.
/// </summary>
public class AdButton : Component
{
    private Button? _btn;
    public BaseAds? _advertisement;

    public GameEvent OnRewardedAd { get; private set; } = new();

    public GameEvent OnSkippedAd { get; private set; } = new();

    public GameEvent OnLoadedAd { get; private set; } = new();

    /// <summary>The placement that the enable step attached to, from which the disable step detaches.</summary>
    private BaseAds? _attached;

    protected override void Awake()
    {
        _btn = GetComponent<Button>();
        if (_btn is null)
            Log.Error("O AdButton de " + SceneObject.Name + " não está num botão", this);
    }

    protected override void OnEnable()
    {
        _attached = _advertisement;
        if (_attached is not null)
        {
            _attached.OnRewardedAd += RelayRewarded;
            _attached.OnSkipAd += RelaySkipped;
            _attached.OnLoadedAd += RelayLoaded;
        }
        _btn?.OnClick.AddListener(ShowAd);
        ShowAvailability();
    }

    protected override void Update() => ShowAvailability();

    public void ShowAd()
    {
        if (_advertisement is null)
        {
            Log.Error("Não colocou Ad no " + SceneObject.Name, this);
            return;
        }
        _advertisement.Show();
        ShowAvailability();
    }

    protected override void OnDisable()
    {
        if (_attached is not null)
        {
            _attached.OnRewardedAd -= RelayRewarded;
            _attached.OnSkipAd -= RelaySkipped;
            _attached.OnLoadedAd -= RelayLoaded;
            _attached = null;
        }
        _btn?.OnClick.RemoveListener(ShowAd);
    }

    // Without a placement the button stays pressable, so that a press says in the log what is missing.
    private void ShowAvailability()
    {
        if (_btn is not null && _advertisement is not null)
            _btn.Interactable = AdsManager.CanShow(_advertisement);
    }

    private void RelayRewarded() => OnRewardedAd.Invoke();

    private void RelaySkipped() => OnSkippedAd.Invoke();

    private void RelayLoaded() => OnLoadedAd.Invoke();
}
