using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The recipient waiting at one checkpoint; it thanks when its delivery is done.</summary>
public class Customer : Component
{
    private Animator? animator;

    protected override void Awake() => animator = GetComponentInChildren<Animator>();

    public void OnDeliveried() => animator!.Play("Thanking");
}
