namespace Pawcel.Engine;

/// <summary>A sprite (or a plain colour) in the UI, optionally filled only in part.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image shows, 0..1, when it has a fill method.</summary>
    public float FillAmount { get; set; } = 1;

    public float Roundness { get; set; }
}
