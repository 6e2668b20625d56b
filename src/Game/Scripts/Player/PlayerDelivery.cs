using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The delivery at each checkpoint: the bar fills, then the pay, and the route moves on.</summary>
public class PlayerDelivery : Component, IResettable
{
    public float deliverySpeed;
    public bool isDeliverying;
    public int deliveryValue;
    public ProgressBar? deliveryBar;

    public void CallDelivery()
    {
    }

    public void OnGameOver()
    {
    }

    public virtual void OnReset()
    {
    }
}
