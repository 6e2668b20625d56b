namespace Pawcel.Game;

/// <summary>A placement whose show, watched to the end, earns the player a reward.</summary>
public class RewardedAds : BaseAds
{
}
