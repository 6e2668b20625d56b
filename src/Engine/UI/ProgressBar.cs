/*
 * Keeps a bar's fill level within 0..1 by clamping it in the setter, and lets taps pass to what
 * lies beneath.
 */
namespace Pawcel.Engine;

public sealed class ProgressBar : Widget
{
    private float _value;

    public ProgressBar() => TakesTaps = false;

    /// <summary>How full the bar is, 0..1.</summary>
    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(value, 0, 1);
    }

    public Color BackColor { get; set; } = Color.Hex(0x333333);

    public Color FillColor { get; set; } = Color.Hex(0x4CAF50);
}
