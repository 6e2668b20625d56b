using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Shows its placement when the scene asks, and notes in the log each show of it watched to the end.</summary>
public class CallAd : Component
{
    public BaseAds? Ad;
    private BaseAds? _attached;

    protected override void OnEnable()
    {
        _attached = Ad;
        if (_attached is not null)
            _attached.OnRewardedAd += LogReward;
    }

    public void ShowAd()
    {
        if (Ad is null)
        {
            Log.Error("Não colocou Ad no " + SceneObject.Name, this);
            return;
        }
        Ad.Show();
    }

    protected override void OnDisable()
    {
        if (_attached is not null)
            _attached.OnRewardedAd -= LogReward;
        _attached = null;
    }

    private void LogReward() => Log.Info("Recompensou o Ad " + _attached!.AdId);
}
