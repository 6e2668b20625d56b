/*
 * Get looks a text up by its minute of the day in one of two tables, AM or PM, and formats afresh
 * whatever they do not cover, such as an hour past 23.
 */
namespace Pawcel.Game;

/// <summary>The clock's "hh:mm AM" texts, built once for a whole day so the running clock allocates nothing.</summary>
internal static class ClockText
{
    private const int MinutesInDay = 24 * 60;

    private static readonly string[] Morning = Build(nameof(TimePeriod.AM));
    private static readonly string[] Afternoon = Build(nameof(TimePeriod.PM));

    public static string Get(int hours, int minutes, string period)
    {
        int minute = hours * 60 + minutes;
        // Minutes are tested on their own because 1:75 comes to 135 and would otherwise fetch the
        // text of 2:15. In range, 13:05 is entry 785.
        bool inDay = minute >= 0 && minute < MinutesInDay && minutes is >= 0 and < 60;
        if (inDay && period == nameof(TimePeriod.AM))
            return Morning[minute];
        if (inDay && period == nameof(TimePeriod.PM))
            return Afternoon[minute];
        return Format(hours, minutes, period);
    }

    private static string[] Build(string period)
    {
        var texts = new string[MinutesInDay];
        for (int minute = 0; minute < MinutesInDay; minute++)
            texts[minute] = Format(minute / 60, minute % 60, period);
        return texts;
    }

    private static string Format(int hours, int minutes, string period) => $"{hours:00}:{minutes:00} {period}";
}
