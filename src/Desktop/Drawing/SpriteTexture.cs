using System.Numerics;
using Raylib_cs;

namespace Pawcel.Desktop.Drawing;

/// <summary>
/// One sprite painted once at one pixel scale into a texture of premultiplied colours. The texture's top left corner
/// lies (<see cref="Left"/>, <see cref="Top"/>) pixels from the sprite's pivot, y down, a whole number of pixels.
/// </summary>
internal sealed class SpriteTexture
{
    public SpriteTexture(Texture2D texture, Vector2 scale, int left, int top)
    {
        Texture = texture;
        Scale = scale;
        Left = left;
        Top = top;
    }

    public Texture2D Texture { get; }

    /// <summary>Pixels per sprite unit, across and down.</summary>
    public Vector2 Scale { get; }

    public int Left { get; }

    public int Top { get; }

    public int Texels => Texture.Width * Texture.Height;

    /// <summary>The frame it was last drawn in.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether it was painted at <paramref name="scale"/>, give or take rounding.</summary>
    public bool IsAt(Vector2 scale) =>
        MathF.Abs(Scale.X - scale.X) <= Scale.X * 1e-4f && MathF.Abs(Scale.Y - scale.Y) <= Scale.Y * 1e-4f;

    /// <summary>A corner of the texture (0 or 1 across and down) in the sprite's own units, y up.</summary>
    public Vector2 Corner(int across, int down) =>
        new((Left + across * Texture.Width) / Scale.X, -(Top + down * Texture.Height) / Scale.Y);
}
