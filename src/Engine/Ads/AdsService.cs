namespace Pawcel.Engine;

/// <summary>
/// Stands in for a phone ads network: the same calls and rules, with answers delivered on later frames.
/// Outcomes and delays come from <see cref="Script"/>; untouched, it behaves like a healthy network.
/// </summary>
public sealed class AdsService
{
    private const string EmptyPlacement = "The placement id is empty.";
    private const string NotInitialized = "Ads are not initialized.";

    private readonly AdsCallbackQueue _queue = new();
    private readonly HashSet<string> _loaded = new();
    private readonly HashSet<string> _loadedBanners = new();
    private List<IAdsInitializationListener?> _waiting = new();
    private List<IAdsInitializationListener?> _answering = new();
    private bool _initializing;
    private AdShow? _show;

    public AdsScript Script { get; } = new();

    /// <summary>Plays shown ads in front of the player; without one, shows end as scripted.</summary>
    public IAdPresenter? Presenter { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>True from a successful show call until its completion is delivered.</summary>
    public bool IsShowing => _show is { IsOver: false };

    public BannerPosition BannerPosition { get; private set; } = BannerPosition.BOTTOM_CENTER;

    /// <summary>Placement id of the banner on screen, or null.</summary>
    public string? ShownBanner { get; private set; }

    /// <summary>
    /// Calls made while an initialisation is pending are answered with it;
    /// once initialised, every call is answered complete. Only test ads exist here, whatever <paramref name="testMode"/> says.
    /// </summary>
    public void Initialize(string gameId, bool testMode, IAdsInitializationListener? listener)
    {
        if (string.IsNullOrEmpty(gameId))
        {
            _queue.Add(0f, () => listener?.OnInitializationFailed(AdsInitializationError.INVALID_ARGUMENT, "The game id is empty."));
            return;
        }
        if (IsInitialized)
        {
            _queue.Add(0f, () => listener?.OnInitializationComplete());
            return;
        }
        _waiting.Add(listener);
        if (_initializing)
            return;
        _initializing = true;
        var error = Script.InitializationError;
        var message = Script.InitializationMessage;
        _queue.Add(Script.InitializationDelay, () => FinishInitialization(error, message));
    }

    public void Load(string placementId, IAdsLoadListener? listener)
    {
        if (string.IsNullOrEmpty(placementId))
        {
            FailLoad(string.Empty, listener, AdsLoadError.INVALID_ARGUMENT, EmptyPlacement, 0f);
            return;
        }
        if (!IsInitialized)
        {
            FailLoad(placementId, listener, AdsLoadError.INITIALIZE_FAILED, NotInitialized, 0f);
            return;
        }
        var script = Script.For(placementId);
        if (script.LoadError is AdsLoadError error)
        {
            FailLoad(placementId, listener, error, $"'{placementId}' failed to load: {error}.", script.LoadDelay);
            return;
        }
        _queue.Add(script.LoadDelay, () =>
        {
            _loaded.Add(placementId);
            listener?.OnAdLoaded(placementId);
        });
    }

    /// <summary>A successful show uses up the load; a failed one leaves it in place.</summary>
    public void Show(string placementId, IAdsShowListener? listener)
    {
        if (string.IsNullOrEmpty(placementId))
        {
            FailShow(string.Empty, listener, AdsShowError.INVALID_ARGUMENT, EmptyPlacement);
            return;
        }
        if (!IsInitialized)
        {
            FailShow(placementId, listener, AdsShowError.NOT_INITIALIZED, NotInitialized);
            return;
        }
        if (IsShowing)
        {
            FailShow(placementId, listener, AdsShowError.ALREADY_SHOWING, "Another ad is showing.");
            return;
        }
        if (!_loaded.Contains(placementId))
        {
            FailShow(placementId, listener, AdsShowError.NOT_READY, $"'{placementId}' is not loaded.");
            return;
        }
        var script = Script.For(placementId);
        if (script.ShowError is AdsShowError error)
        {
            FailShow(placementId, listener, error, $"'{placementId}' failed to show: {error}.");
            return;
        }
        _loaded.Remove(placementId);
        _show = new AdShow(this, _queue, placementId, listener, script);
        _show.Start();
    }

    public void SetBannerPosition(BannerPosition position) => BannerPosition = position;

    public void LoadBanner(string placementId, Action? loaded, Action<string>? error)
    {
        if (string.IsNullOrEmpty(placementId))
        {
            _queue.Add(0f, () => error?.Invoke(EmptyPlacement));
            return;
        }
        if (!IsInitialized)
        {
            _queue.Add(0f, () => error?.Invoke(NotInitialized));
            return;
        }
        var script = Script.For(placementId);
        if (script.LoadError is AdsLoadError loadError)
        {
            var message = $"Banner '{placementId}' failed to load: {loadError}.";
            _queue.Add(script.LoadDelay, () => error?.Invoke(message));
            return;
        }
        _queue.Add(script.LoadDelay, () =>
        {
            _loadedBanners.Add(placementId);
            loaded?.Invoke();
        });
    }

    /// <summary>Puts a loaded banner on screen in place of any other; a banner not loaded stays off.</summary>
    public void ShowBanner(string placementId)
    {
        if (_loadedBanners.Contains(placementId))
            ShownBanner = placementId;
    }

    public void HideBanner() => ShownBanner = null;

    internal void Pump(float deltaTime) => _queue.Pump(deltaTime);

    private void FinishInitialization(AdsInitializationError? error, string message)
    {
        _initializing = false;
        IsInitialized = error is null;
        // A listener may initialise again from its answer; that call must land in a fresh list.
        (_waiting, _answering) = (_answering, _waiting);
        for (int i = 0; i < _answering.Count; i++)
        {
            var listener = _answering[i];
            try
            {
                if (error is AdsInitializationError failure)
                    listener?.OnInitializationFailed(failure, message);
                else
                    listener?.OnInitializationComplete();
            }
            catch (Exception e)
            {
                AdsCallbackQueue.ReportListenerException(e);
            }
        }
        _answering.Clear();
    }

    private void FailLoad(string placementId, IAdsLoadListener? listener, AdsLoadError error, string message, float delay) =>
        _queue.Add(delay, () => listener?.OnAdFailedToLoad(placementId, error, message));

    private void FailShow(string placementId, IAdsShowListener? listener, AdsShowError error, string message) =>
        _queue.Add(0f, () => listener?.OnShowFailure(placementId, error, message));
}
