namespace Pawcel.Engine;

/// <summary>Hears how an <see cref="AdsService.Initialize"/> call ended.</summary>
public interface IAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdsInitializationError error, string message);
}
