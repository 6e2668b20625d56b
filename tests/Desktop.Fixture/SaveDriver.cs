using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>Saves the frame count for the first frames, then logs what the save holds.</summary>
internal sealed class SaveDriver : Component
{
    private int _frame;

    protected override void Update()
    {
        _frame++;
        var save = Runtime.Current.Save;
        if (_frame <= SavesScene.Saves)
            save.Save("frame", _frame);
        else if (_frame == SavesScene.Saves + 1)
            Log.Info($"{SavesScene.DoneLog} {save.Load<int>("frame")}", this);
    }
}
