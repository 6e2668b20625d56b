using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// Where a screen shows its banner: up while this is enabled, the banner loaded, ads on and none of the covers (the
/// screen's panels, which reach under the banner) shown; taken down otherwise.
/// </summary>
public class BannerSpot : Component
{
    public BannerAds? banner;
    public SceneObject[] covers = [];
    private bool _shown;

    protected override void Update()
    {
        bool wanted = banner is not null && AdsManager.CanShow(banner) && !Covered();
        if (wanted == _shown)
            return;
        if (wanted)
        {
            _shown = true;
            banner!.Show();
        }
        else
        {
            Hide();
        }
    }

    protected override void OnDisable()
    {
        if (_shown)
            Hide();
    }

    private void Hide()
    {
        _shown = false;
        var manager = AdsManager.Instance;
        if (Alive(manager))
            manager!.HideBannerAd();
    }

    private bool Covered()
    {
        for (int i = 0; i < covers.Length; i++)
            if (covers[i].ActiveInHierarchy)
                return true;
        return false;
    }
}
