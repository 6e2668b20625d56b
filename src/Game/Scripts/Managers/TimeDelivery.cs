using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The level clock: one clock minute per second of running game, and each delivery's deadline.</summary>
public class TimeDelivery : Component
{
    // 13:00 in clock minutes; from here on the period is PM.
    private const float Afternoon = 780;

    public Text? currentTimeText;
    public Text? deliveryTimeText;
    public TimePeriod timePeriod;
    public float startTime;
    public float[] endTime = Array.Empty<float>();
    public TimePeriod endPeriod;
    // Kept in double: summed in float, 90 s of frames come to less than 90 clock minutes and the text lags a minute.
    private double seconds;

    // The clock's text changes once a clock minute, so it is built only then.
    private int shownMinute = -1;
    private string shownPeriod = "";

    protected override void Awake() => ServiceLocator.Register(this);

    protected override void Start()
    {
        seconds = startTime;
        ConvertTime(startTime, PeriodName(timePeriod));
    }

    protected override void Update()
    {
        if (!GameManager.Instance!.GameRunning())
            return;
        if (!ServiceLocator.Resolve<PlayerDelivery>().isDeliverying)
            seconds += Time.DeltaTime;
        if (seconds >= Afternoon)
            timePeriod = TimePeriod.PM;
        ConvertTime((float)seconds, PeriodName(timePeriod));
    }

    /// <summary>On time when the clock is still strictly before the deadline of that delivery.</summary>
    public bool CompleteBeforeDelivery(int deliveryIndex) => seconds < endTime[deliveryIndex];

    /// <summary>Shows a deadline; from 13:00 on it is a PM deadline, with the hour left in 24-hour form like the clock's.</summary>
    public void SetTimeDelivery(int deliveryIndex)
    {
        float t = endTime[deliveryIndex];
        if (t >= Afternoon)
            endPeriod = TimePeriod.PM;
        deliveryTimeText!.Content = ClockText.Get(Hours(t), Minutes(t), PeriodName(endPeriod));
    }

    public void ConvertTime(float time, string timePeriod)
    {
        int minute = Hours(time) * 60 + Minutes(time);
        if (minute == shownMinute && timePeriod == shownPeriod)
            return;
        shownMinute = minute;
        shownPeriod = timePeriod;
        currentTimeText!.Content = ClockText.Get(Hours(time), Minutes(time), timePeriod);
    }

    private static int Hours(float time) => (int)MathF.Floor(time / 60);

    private static int Minutes(float time) => (int)MathF.Floor(time % 60);

    private static string PeriodName(TimePeriod period) => period == TimePeriod.PM ? nameof(TimePeriod.PM) : nameof(TimePeriod.AM);
}
