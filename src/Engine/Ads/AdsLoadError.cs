/*
 * Says why an ad load failed; scripted failures also print the member's name in their message.
 */
namespace Pawcel.Engine;

public enum AdsLoadError
{
    UNKNOWN,
    INITIALIZE_FAILED,
    INTERNAL_ERROR,
    INVALID_ARGUMENT,
    NO_FILL,
    TIMEOUT,
}
