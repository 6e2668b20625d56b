/*
 * ClockText prints these member names as the clock's suffix.
 */
namespace Pawcel.Game;

public enum TimePeriod
{
    AM = 0,
    PM = 1,
}
