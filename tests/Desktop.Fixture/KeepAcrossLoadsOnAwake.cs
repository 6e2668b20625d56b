/*
 * Marks its own object in Awake, so adding the component is enough.
 */
using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

internal sealed class KeepAcrossLoadsOnAwake : Component
{
    protected override void Awake() => World.KeepAcrossLoads(SceneObject);
}
