using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The store's switch that turns ads off and on again, on the live ads manager (a copy of the manager in a scene the
/// game comes back to is on its way out). It shows one of its two looks for the flag in force.
/// </summary>
public class NoAdsSwitch : Component
{
    public SceneObject? adsOnLook;
    public SceneObject? adsOffLook;

    protected override void OnEnable() => ShowLook();

    public void Switch()
    {
        var manager = AdsManager.Instance;
        if (!Alive(manager))
        {
            Log.Error("Nenhum AdsManager ativo para remover os anúncios", this);
            return;
        }
        if (manager!.NoAds)
            manager.DisableNoAds();
        else
            manager.EnableNoAds();
        ShowLook();
    }

    private void ShowLook()
    {
        var manager = AdsManager.Instance;
        bool noAds = Alive(manager) && manager!.NoAds;
        adsOnLook?.SetActive(!noAds);
        adsOffLook?.SetActive(noAds);
    }
}
