namespace Pawcel.Engine;

public sealed class Text : Widget
{
    public Text() => TakesTaps = false;

    public string Content { get; set; } = "";

    public Color Color { get; set; } = Color.Black;

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 40;

    public TextAlign Align { get; set; }
}
