namespace Pawcel.Engine;

/// <summary>Draws a sprite at its object's place; higher draw orders are drawn over lower ones.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public int DrawOrder { get; set; }
}
