namespace Pawcel.Game;

/// <summary>A full-screen placement shown between levels.</summary>
public class InterstitialAds : BaseAds
{
}
