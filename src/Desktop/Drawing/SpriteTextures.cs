using System.Numerics;
using Pawcel.Engine;
using Raylib_cs;
using Color = Pawcel.Engine.Color;

namespace Pawcel.Desktop.Drawing;

/// <summary>
/// Detailed sprites painted once into textures at the scale they are drawn at, then drawn as one quad each. Painting
/// happens at twice the size and is halved, four samples a pixel, so the edges are as smooth as the window's own.
/// A texture not drawn for a while is let go: a resized window paints anew at the new scale and the old ones age out.
/// Painting is the costly part, so only a few are painted a frame, none in the very first so that it shows at once;
/// a sprite still waiting is drawn as shapes.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>Below this many shapes, painting the shapes each frame costs less than a texture, and tiles join seamlessly.</summary>
    public const int DetailedShapes = 16;

    private const int PaintsPerFrame = 4;
    private const int Supersampling = 2;
    // Transparent texels round the art, so its smoothed edge is not cut.
    private const int Padding = 2;
    private const int LargestSide = 2048;
    private const int FramesKept = 120;
    private const int SweepEvery = 60;
    // Past this many texels, everything not drawn this frame goes at once (a window being resized).
    private const int TexelBudget = 4 << 20;

    private readonly ShapePainter _shapes;
    private readonly Dictionary<Sprite, SpriteBox> _boxes = new();
    private readonly Dictionary<Sprite, List<SpriteTexture>> _painted = new();
    private uint _framebuffer;
    private Texture2D _scratch;
    private long _frame;
    private long _texels;
    private int _paintsLeft;

    public SpriteTextures(ShapePainter premultipliedShapes) => _shapes = premultipliedShapes;

    /// <summary>The painter that paints the textures, and draws what is not painted in the same colours.</summary>
    public ShapePainter Shapes => _shapes;

    public static bool Suits(Sprite sprite) => sprite.Shapes.Count >= DetailedShapes;

    /// <summary>The sprite's box, worked out once.</summary>
    public SpriteBox BoxOf(Sprite sprite)
    {
        if (!_boxes.TryGetValue(sprite, out var box))
        {
            box = SpriteBox.Of(sprite);
            _boxes.Add(sprite, box);
        }
        return box;
    }

    /// <summary>The sprite's texture at <paramref name="scale"/> pixels per unit when it has been painted; never paints.</summary>
    public SpriteTexture? Find(Sprite sprite, Vector2 scale)
    {
        if (!_painted.TryGetValue(sprite, out var textures))
            return null;
        for (int i = 0; i < textures.Count; i++)
        {
            if (textures[i].IsAt(scale))
            {
                textures[i].LastUsed = _frame;
                return textures[i];
            }
        }
        return null;
    }

    /// <summary>Once a frame, before any <see cref="Get"/>: lets go of the textures that are no longer drawn.</summary>
    public void BeginFrame()
    {
        _frame++;
        _paintsLeft = _frame == 1 ? 0 : PaintsPerFrame;
        if (_frame % SweepEvery == 0)
            Sweep(_frame - FramesKept);
    }

    /// <summary>
    /// The sprite's texture at <paramref name="scale"/> pixels per unit, painted now if there is none and this frame may
    /// still paint; null when it has to wait or would be too large, and the shapes are drawn instead. Paints into
    /// textures, so call it outside any scissor.
    /// </summary>
    public SpriteTexture? Get(Sprite sprite, Vector2 scale)
    {
        var found = Find(sprite, scale);
        if (found is not null)
            return found;
        var painted = Paint(sprite, BoxOf(sprite), scale);
        if (painted is null)
            return null;
        painted.LastUsed = _frame;
        if (!_painted.TryGetValue(sprite, out var textures))
        {
            textures = new List<SpriteTexture>(1);
            _painted.Add(sprite, textures);
        }
        textures.Add(painted);
        _texels += painted.Texels;
        if (_texels > TexelBudget)
            Sweep(_frame);
        return painted;
    }

    /// <summary>After the frame's painting: lets go of the scratch texture, the size of the largest art painted.</summary>
    public void ReleaseScratch()
    {
        if (_scratch.Id == 0)
            return;
        Rlgl.UnloadTexture(_scratch.Id);
        _scratch = default;
    }

    /// <summary>The pixels per sprite unit, across and down, that <paramref name="toPixels"/> gives.</summary>
    public static Vector2 PixelScale(in Matrix3x2 toPixels) =>
        new(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    /// <summary>
    /// Draws a texture where <paramref name="toPixels"/> puts the sprite, on whole pixels when it is not turned; its
    /// colours are premultiplied, so it needs premultiplied blending.
    /// </summary>
    public static void Draw(SpriteTexture texture, in Matrix3x2 toPixels, Color tint)
    {
        var topLeft = Vector2.Transform(texture.Corner(0, 0), toPixels);
        var topRight = Vector2.Transform(texture.Corner(1, 0), toPixels);
        var bottomRight = Vector2.Transform(texture.Corner(1, 1), toPixels);
        var bottomLeft = Vector2.Transform(texture.Corner(0, 1), toPixels);
        if (toPixels.M12 == 0 && toPixels.M21 == 0)
        {
            // One texel a pixel: on whole pixels the texture shows exactly as painted.
            var shift = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)) - topLeft;
            topLeft += shift;
            topRight += shift;
            bottomRight += shift;
            bottomLeft += shift;
        }
        Quad(texture.Texture.Id, topLeft, topRight, bottomRight, bottomLeft, new Vector2(1, 1), tint.ToPremultiplied());
    }

    public void Dispose()
    {
        Sweep(long.MaxValue);
        _painted.Clear();
        ReleaseScratch();
        if (_framebuffer != 0)
            Rlgl.UnloadFramebuffer(_framebuffer);
    }

    private SpriteTexture? Paint(Sprite sprite, in SpriteBox box, Vector2 scale)
    {
        int left = (int)MathF.Floor(box.Min.X * scale.X) - Padding;
        int right = (int)MathF.Ceiling(box.Max.X * scale.X) + Padding;
        int top = (int)MathF.Floor(-box.Max.Y * scale.Y) - Padding;
        int bottom = (int)MathF.Ceiling(-box.Min.Y * scale.Y) + Padding;
        int width = right - left, height = bottom - top;
        if (width * Supersampling > LargestSide || height * Supersampling > LargestSide || _paintsLeft == 0)
            return null;
        _paintsLeft--;
        int wide = width * Supersampling, high = height * Supersampling;
        EnsureScratch(wide, high);

        // The art, twice the size, into the scratch texture's top left corner.
        PaintInto(_scratch);
        var toScratch =
            Matrix3x2.CreateScale(scale.X * Supersampling, -scale.Y * Supersampling) *
            Matrix3x2.CreateTranslation(-left * Supersampling, -top * Supersampling);
        _shapes.DrawSprite(sprite, toScratch, Color.White, FillClip.None);
        EndPaint();

        // Halved by the bilinear filter: each pixel's centre falls between four texels, which it averages.
        var texture = NewTexture(width, height);
        PaintInto(texture);
        var used = new Vector2((float)wide / _scratch.Width, (float)high / _scratch.Height);
        Quad(_scratch.Id, Vector2.Zero, new Vector2(width, 0), new Vector2(width, height), new Vector2(0, height), used, new Raylib_cs.Color(255, 255, 255, 255));
        EndPaint();
        return new SpriteTexture(texture, scale, left, top);
    }

    private void EnsureScratch(int width, int height)
    {
        if (_scratch.Id != 0 && _scratch.Width >= width && _scratch.Height >= height)
            return;
        int wide = Math.Max(width, _scratch.Width), high = Math.Max(height, _scratch.Height);
        if (_scratch.Id != 0)
            Rlgl.UnloadTexture(_scratch.Id);
        _scratch = NewTexture(wide, high);
    }

    private static unsafe Texture2D NewTexture(int width, int height)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private void PaintInto(Texture2D target)
    {
        if (_framebuffer == 0)
            _framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(_framebuffer, target.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Raylib.BeginTextureMode(new RenderTexture2D { Id = _framebuffer, Texture = target });
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void EndPaint()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// A textured quad, corners clockwise from the top left. What a texture's top row shows is stored last, so the top
    /// corners read the texture at v = 1; <paramref name="used"/> is the share of the texture, from its top left, shown.
    /// </summary>
    private static void Quad(uint texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Vector2 used, Raylib_cs.Color color)
    {
        float bottomV = 1 - used.Y;
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(0, bottomV);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(used.X, bottomV);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(used.X, 1);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Sweep(long unusedSince)
    {
        foreach (var textures in _painted.Values)
        {
            for (int i = textures.Count - 1; i >= 0; i--)
            {
                if (textures[i].LastUsed >= unusedSince)
                    continue;
                _texels -= textures[i].Texels;
                Rlgl.UnloadTexture(textures[i].Texture.Id);
                textures.RemoveAt(i);
            }
        }
    }
}
