using System.Collections;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The one component that talks to the ads service: it initialises it, loads every placement under "Data/Ads", shows
/// them unless the saved no-ads flag is on, and reports the service's answers to the placement assets.
/// </summary>
public class AdsManager : PersistentSingleton<AdsManager>, IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
{
    public const string Folder = "Data/Ads";

    /// <summary>A failed load is tried again this many times, each wait twice the one before.</summary>
    private const int LoadRetries = 4;
    private const float FirstRetryDelay = 5;

    public string _gameId = "";
    public bool _testMode = true;
    public bool _debugMode;
    public bool _noAds;
    private BaseAds[] _ads = [];
    private readonly Dictionary<string, int> _loadRetries = new();
    private readonly HashSet<string> _retryWaiting = new();
    private bool _initializing;
    private bool _rewardWatched;

    public bool NoAds => _noAds;

    private static AdsService Service => Runtime.Current.Ads;

    private static AdsManager? Live => Alive(Instance) ? Instance : null;

    /// <summary>Whether a show of the placement can go ahead now: a live manager, ads on, and the placement loaded.</summary>
    public static bool CanShow(BaseAds ad) => Live is { _noAds: false } && ad.IsLoaded;

    /// <summary>Whether a rewarded ad was watched to the end since this was last asked; asking clears it.</summary>
    public static bool TakeRewardWatched()
    {
        if (Live is not { } live)
            return false;
        bool watched = live._rewardWatched;
        live._rewardWatched = false;
        return watched;
    }

    // A copy made when the game comes back to the manager's scene removes itself, but still asks for every load again
    // with itself as the listener; the answers reach the shared assets all the same. While the live manager's
    // initialisation is still under way, its answer asks for every load, so the copy asks for nothing.
    protected override void Awake()
    {
        base.Awake();
        _ads = Assets.LoadAll<BaseAds>(Folder);
        _noAds = Ruvo.SaveSystem.SaveSystem.LoadData<bool>("NoAds");
        if (Service.IsInitialized)
            LoadAds();
        else if (Live is not { _initializing: true })
            InitializeAds();
    }

    private void InitializeAds()
    {
        Live!._initializing = true;
        Service.Initialize(_gameId, _testMode, this);
    }

    /// <summary>Asks for one load of each placement id; the answer reaches every asset of that id.</summary>
    public void LoadAds()
    {
        Live?._loadRetries.Clear();
        for (int i = 0; i < _ads.Length; i++)
            if (FirstOfItsId(i))
                Load(_ads[i]);
    }

    public void LoadBanner(BannerAds banner)
    {
        Service.SetBannerPosition(banner._bannerPosition);
        var id = banner._adId;
        Service.LoadBanner(id, () => OnBannerLoaded(id), message => OnBannerError(id, message));
    }

    public void ShowAds(string adId)
    {
        if (_debugMode)
            Log.Info("Chamou o Ad " + adId + " para ser exibido");
        if (_noAds)
            return;
        // The show uses up the load; a fresh one is asked for when the show ends.
        for (int i = 0; i < _ads.Length; i++)
            if (_ads[i]._adId == adId)
                _ads[i].IsLoaded = false;
        Service.Show(adId, this);
    }

    public void ShowBannerAd(string adId)
    {
        if (!_noAds)
            Service.ShowBanner(adId);
    }

    public void HideBannerAd() => Service.HideBanner();

    public void EnableNoAds()
    {
        _noAds = true;
        Ruvo.SaveSystem.SaveSystem.SaveData("NoAds", true);
        Service.HideBanner();
    }

    public void DisableNoAds()
    {
        _noAds = false;
        Ruvo.SaveSystem.SaveSystem.SaveData("NoAds", false);
    }

    public void OnInitializationComplete()
    {
        if (_debugMode)
            Log.Info("Serviço de anúncios inicializado");
        InitializationAnswered();
        LoadAds();
    }

    public void OnInitializationFailed(AdsInitializationError error, string message)
    {
        if (_debugMode)
            Log.Error("Falha ao inicializar o serviço de anúncios: " + error + " - " + message);
        InitializationAnswered();
    }

    private static void InitializationAnswered()
    {
        if (Live is { } live)
            live._initializing = false;
    }

    public void OnPlacementLoaded(string placementId)
    {
        if (_debugMode)
            Log.Info("O Ad " + placementId + " foi carregado");
        Loaded(placementId);
    }

    public void OnPlacementLoadFailed(string placementId, AdsLoadError error, string message)
    {
        if (_debugMode)
            Log.Error("Erro ao carregar: " + placementId + " - " + error + " - " + message);
        LoadFailed(placementId);
    }

    public void OnPlacementShowFailure(string placementId, AdsShowError error, string message)
    {
        if (_debugMode)
            Log.Error("Erro ao mostrar: " + placementId + " - " + error + " - " + message);
        Live?.Reload(placementId);
    }

    public void OnPlacementShowStart(string placementId)
    {
        if (_debugMode)
            Log.Info("Começou a tocar o Ad " + placementId);
    }

    public void OnPlacementShowClick(string placementId)
    {
        if (_debugMode)
            Log.Info("Clicou no Ad " + placementId);
    }

    public void OnPlacementShowComplete(string placementId, AdsShowCompletionState showCompletionState)
    {
        if (_debugMode)
            Log.Info("Estado do Ad: " + placementId + " - " + showCompletionState);
        for (int i = 0; i < _ads.Length; i++)
        {
            if (_ads[i]._adId != placementId)
                continue;
            if (showCompletionState == AdsShowCompletionState.COMPLETED)
            {
                if (_ads[i] is RewardedAds && Live is { } live)
                    live._rewardWatched = true;
                _ads[i].RaiseRewardedAd();
            }
            else
                _ads[i].RaiseSkipAd();
        }
        Live?.Reload(placementId);
    }

    private void OnBannerLoaded(string bannerId)
    {
        if (_debugMode)
            Log.Info("Banner carregado");
        Loaded(bannerId);
    }

    private void OnBannerError(string bannerId, string message)
    {
        if (_debugMode)
            Log.Info("Banner erro: " + message);
        LoadFailed(bannerId);
    }

    private void Load(BaseAds ad)
    {
        if (ad is BannerAds banner)
            LoadBanner(banner);
        else
            Service.Load(ad._adId, this);
    }

    private void Loaded(string placementId)
    {
        Live?._loadRetries.Remove(placementId);
        for (int i = 0; i < _ads.Length; i++)
        {
            var ad = _ads[i];
            if (ad._adId != placementId)
                continue;
            ad.IsLoaded = true;
            ad.IsFailedLoaded = false;
            ad.RaiseLoadedAd();
        }
    }

    private void LoadFailed(string placementId)
    {
        for (int i = 0; i < _ads.Length; i++)
        {
            if (_ads[i]._adId != placementId)
                continue;
            _ads[i].IsFailedLoaded = true;
            _ads[i].IsLoaded = false;
        }
        Live?.RetryLoad(placementId);
    }

    // One retry waits at a time for a placement, however many of its loads were asked for and failed meanwhile.
    private void RetryLoad(string placementId)
    {
        _loadRetries.TryGetValue(placementId, out int retries);
        if (retries >= LoadRetries || !_retryWaiting.Add(placementId))
            return;
        _loadRetries[placementId] = retries + 1;
        StartSequence(ReloadAfter(placementId, FirstRetryDelay * (1 << retries)));
    }

    private IEnumerator ReloadAfter(string placementId, float seconds)
    {
        yield return Wait.Seconds(seconds);
        _retryWaiting.Remove(placementId);
        Reload(placementId);
    }

    private bool FirstOfItsId(int index)
    {
        for (int i = 0; i < index; i++)
            if (_ads[i]._adId == _ads[index]._adId)
                return false;
        return true;
    }

    /// <summary>Loads the placement of that id again, if it is one of ours.</summary>
    private void Reload(string placementId)
    {
        for (int i = 0; i < _ads.Length; i++)
        {
            if (_ads[i]._adId == placementId)
            {
                Load(_ads[i]);
                return;
            }
        }
    }

    void IAdsLoadListener.OnAdLoaded(string placementId) => OnPlacementLoaded(placementId);

    void IAdsLoadListener.OnAdFailedToLoad(string placementId, AdsLoadError error, string message) =>
        OnPlacementLoadFailed(placementId, error, message);

    void IAdsShowListener.OnShowFailure(string placementId, AdsShowError error, string message) =>
        OnPlacementShowFailure(placementId, error, message);

    void IAdsShowListener.OnShowStart(string placementId) => OnPlacementShowStart(placementId);

    void IAdsShowListener.OnShowClick(string placementId) => OnPlacementShowClick(placementId);

    void IAdsShowListener.OnShowComplete(string placementId, AdsShowCompletionState state) =>
        OnPlacementShowComplete(placementId, state);
}
