namespace Pawcel.Engine;

/// <summary>A coloured area that groups widgets; shown and hidden with its object.</summary>
public sealed class Panel : Widget
{
    public Color Color { get; set; } = Color.Clear;

    public float Roundness { get; set; }
}
