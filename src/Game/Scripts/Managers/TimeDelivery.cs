using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The level clock: one clock minute per second of running game, and each delivery's deadline.</summary>
public class TimeDelivery : Component
{
    public Text? currentTimeText;
    public Text? deliveryTimeText;
    public TimePeriod timePeriod;
    public float startTime;
    public float[] endTime = Array.Empty<float>();
    public TimePeriod endPeriod;

    public bool CompleteBeforeDelivery(int deliveryIndex) => false;

    public void SetTimeDelivery(int deliveryIndex)
    {
    }

    public void ConvertTime(float time, string timePeriod)
    {
    }
}
