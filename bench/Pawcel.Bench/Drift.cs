using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Bench;

/// <summary>The cheapest component with a frame step: it nudges its object a little every frame.</summary>
public sealed class Drift : Component
{
    private static readonly Vector3 Step = new(0.001f, 0, 0);

    protected override void Update() => Transform.LocalPosition += Step;
}
