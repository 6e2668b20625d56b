/*
 * Says why initialisation failed: INVALID_ARGUMENT for an empty game id, otherwise the scripted
 * value.
 */
namespace Pawcel.Engine;

public enum AdsInitializationError
{
    UNKNOWN,
    INTERNAL_ERROR,
    INVALID_ARGUMENT,
    AD_BLOCKER_DETECTED,
}
