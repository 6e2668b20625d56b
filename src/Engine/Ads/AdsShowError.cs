/*
 * Reasons a show call can hand its listener through OnShowFailure.
 */
namespace Pawcel.Engine;

public enum AdsShowError
{
    UNKNOWN,
    NOT_INITIALIZED,
    NOT_READY,
    VIDEO_PLAYER_ERROR,
    INVALID_ARGUMENT,
    NO_CONNECTION,
    ALREADY_SHOWING,
    INTERNAL_ERROR,
}
