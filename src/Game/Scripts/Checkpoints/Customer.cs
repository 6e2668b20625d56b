using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The recipient waiting at one checkpoint.</summary>
public class Customer : Component
{
    public void OnDeliveried()
    {
    }
}
