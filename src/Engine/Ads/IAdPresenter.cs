namespace Pawcel.Engine;

/// <summary>Puts a playing ad in front of the player, who decides how it ends.</summary>
public interface IAdPresenter
{
    /// <summary>Called once per show, after its start; invoke <paramref name="finished"/> once, when the player is done.</summary>
    void Present(string placementId, Action<AdsShowCompletionState> finished);
}
