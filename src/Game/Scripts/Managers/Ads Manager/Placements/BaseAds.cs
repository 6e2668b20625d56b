using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// One ad placement: its id at the ads service, its load state and the outcomes of its shows. The asset is shared by
/// every scene for the whole run, so a handler stays attached until whoever added it removes it.
/// </summary>
public abstract class BaseAds : DataAsset
{
    public string _adId = "";
    public bool _isLoaded;
    public bool _isFailedLoaded;

    /// <summary>A show of this placement was watched to the end.</summary>
    public event Action? OnRewardedAd;

    /// <summary>A show of this placement ended any other way.</summary>
    public event Action? OnSkipAd;

    /// <summary>The ads service has loaded this placement.</summary>
    public event Action? OnLoadedAd;

    public string AdId => _adId;

    public bool IsLoaded
    {
        get => _isLoaded;
        set => _isLoaded = value;
    }

    public bool IsFailedLoaded
    {
        get => _isFailedLoaded;
        set => _isFailedLoaded = value;
    }

    /// <summary>Asks the live ads manager for a show, unless the last load failed.</summary>
    public virtual void Show()
    {
        if (_isFailedLoaded)
            return;
        LiveManager()?.ShowAds(_adId);
    }

    // A load state kept from an earlier run says nothing about this one: the service answers again.
    protected override void OnLoad()
    {
        _isLoaded = false;
        _isFailedLoaded = false;
    }

    /// <summary>The live ads manager; without one the show is written off with an error line.</summary>
    protected AdsManager? LiveManager()
    {
        var manager = AdsManager.Instance;
        if (EngineObject.Alive(manager))
            return manager;
        Log.Error("Nenhum AdsManager ativo para exibir o Ad " + _adId);
        return null;
    }

    internal void RaiseRewardedAd() => OnRewardedAd?.Invoke();

    internal void RaiseSkipAd() => OnSkipAd?.Invoke();

    internal void RaiseLoadedAd() => OnLoadedAd?.Invoke();
}
