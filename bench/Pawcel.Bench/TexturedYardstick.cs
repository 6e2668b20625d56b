using System.Numerics;
using Pawcel.Bare;
using Pawcel.Desktop;
using Pawcel.Desktop.Drawing;
using Pawcel.Desktop.Typography;
using Pawcel.Engine;
using Raylib_cs;
using Color = Pawcel.Engine.Color;
using Image = Pawcel.Engine.Image;
using Text = Pawcel.Engine.Text;

namespace Pawcel.Bench;

/// <summary>
/// What a bare raylib program would draw for one frame of a scene: every sprite the view shows, in the world and on the
/// canvas (images, panels, bars), as one textured quad of the same size and place, cut from one sprite sheet, and every
/// text as a label at its size. The yardstick of the window frame benchmarks: the host's cost over it is what the
/// engine's scene and vector art cost.
/// </summary>
internal sealed unsafe class TexturedYardstick : IDisposable
{
    private readonly RenderTexture2D _sheet;
    private readonly List<Rectangle> _quads = new();
    private readonly List<(Font Font, int[] Codepoints, Vector2 At, int Size, Raylib_cs.Color Color)> _labels = new();
    private readonly Raylib_cs.Color _background;

    public TexturedYardstick(Runtime runtime, Viewport view, FontLibrary fonts)
    {
        _sheet = SpriteSheet.Paint();
        var camera = Camera.Main!;
        _background = camera.Background.ToRaylib();
        AddSprites(view, camera);
        AddCanvas(runtime, view, fonts);
    }

    /// <summary>How many sprites, world and canvas, the view showed when the yardstick was made.</summary>
    public int Sprites => _quads.Count;

    public int Labels => _labels.Count;

    public void Draw()
    {
        Raylib.ClearBackground(_background);
        for (int i = 0; i < _quads.Count; i++)
            Raylib.DrawTexturePro(_sheet.Texture, SpriteSheet.Cell(i), _quads[i], Vector2.Zero, 0, Raylib_cs.Color.White);
        foreach (var label in _labels)
        {
            fixed (int* codepoints = label.Codepoints)
                Raylib.DrawTextCodepoints(label.Font, codepoints, label.Codepoints.Length, label.At, label.Size, 0, label.Color);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_sheet);

    // The host's own rule: a sprite's box, carried into pixels, overlapping the view.
    private void AddSprites(Viewport view, Camera camera)
    {
        var worldToPixels = WorldPainter.WorldToPixels(camera, view);
        foreach (var renderer in World.FindObjectsOfType<SpriteRenderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer.Sprite is null)
                continue;
            var box = SpriteBox.Of(renderer.Sprite);
            var toPixels = WorldPainter.ToPixels(renderer.Transform, worldToPixels);
            if (box.IsEmpty || !WorldPainter.InView(box, toPixels, view))
                continue;
            var (min, max) = box.Through(toPixels);
            _quads.Add(new Rectangle(min, max - min));
        }
    }

    private void AddCanvas(Runtime runtime, Viewport view, FontLibrary fonts)
    {
        float scale = view.Width / runtime.CanvasSize.X;
        foreach (var canvas in UiOrder.Canvases())
        {
            if (!canvas.IsActiveAndEnabled)
                continue;
            foreach (var widget in UiOrder.Widgets(canvas))
            {
                if (!widget.Enabled)
                    continue;
                var box = UiPainter.ToPixels(widget.CanvasRect, view, scale);
                if (widget is Panel or Image or ProgressBar)
                    _quads.Add(new Rectangle(box.X, box.Y, box.Width, box.Height));
                if (widget is not Text text || text.Content.Length == 0)
                    continue;
                int size = TextPainter.PixelSize(text.FontSize * scale);
                var codepoints = new List<int>();
                foreach (var rune in text.Content.EnumerateRunes())
                    codepoints.Add(rune.Value);
                _labels.Add((fonts.Get(size), codepoints.ToArray(), new Vector2(box.X, box.Y), size, text.Color.ToRaylib()));
            }
        }
    }
}
