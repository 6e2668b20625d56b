using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>Runs its action a few times every frame, so most of a frame is spent in it, and says so once, at the first.</summary>
internal sealed class EconomyDriver : Component
{
    public Action? act;
    private bool _said;

    protected override void Update()
    {
        for (int i = 0; i < EconomyScenes.ActsPerFrame; i++)
            act!();
        if (_said)
            return;
        _said = true;
        Log.Info(EconomyScenes.ActingLog, this);
    }
}
