using System.Numerics;
using System.Runtime.CompilerServices;
using Pawcel.Desktop.Typography;
using Pawcel.Engine;
using Raylib_cs;
using Color = Pawcel.Engine.Color;
using Image = Pawcel.Engine.Image;
using Text = Pawcel.Engine.Text;

namespace Pawcel.Desktop.Drawing;

/// <summary>
/// Draws the UI canvases over the world, scaled from the canvas reference size to the view, in the engine's UI order.
/// A detailed picture shown whole comes from a texture, as the world's sprites do.
/// </summary>
internal sealed class UiPainter
{
    private static readonly ConditionalWeakTable<Text, TextLayout>.CreateValueCallback NewLayout = static _ => new TextLayout();

    private readonly ShapePainter _shapes;
    private readonly TextPainter _text;
    private readonly SpriteTextures _textures;
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = new();
    private readonly List<Canvas> _canvases = new();
    private readonly List<Widget> _widgets = new();

    public UiPainter(ShapePainter shapes, TextPainter text, SpriteTextures textures)
    {
        _shapes = shapes;
        _text = text;
        _textures = textures;
    }

    /// <summary>Paints the textures that the pictures shown lack; before any scissor, as painting goes into textures.</summary>
    public void Prepare(Runtime runtime, Viewport view) => Walk(runtime, view, prepare: true);

    public void Draw(Runtime runtime, Viewport view) => Walk(runtime, view, prepare: false);

    private void Walk(Runtime runtime, Viewport view, bool prepare)
    {
        float scale = view.Width / runtime.CanvasSize.X;
        var canvases = _canvases;
        UiOrder.Canvases(canvases);
        for (int c = 0; c < canvases.Count; c++)
        {
            if (!canvases[c].IsActiveAndEnabled)
                continue;
            var widgets = _widgets;
            UiOrder.Widgets(canvases[c], widgets);
            for (int i = 0; i < widgets.Count; i++)
            {
                if (!widgets[i].Enabled)
                    continue;
                var box = ToPixels(widgets[i].CanvasRect, view, scale);
                // A picture, panel or bar stays inside its box; one parked outside the view, waiting to slide in, costs nothing.
                if (widgets[i] is not Text && !Overlaps(box, view))
                    continue;
                if (!prepare)
                    DrawWidget(widgets[i], box, scale);
                else if (widgets[i] is Image image && Whole(image) is { } sprite && Fit(sprite, box, out var toPixels, out _))
                    _textures.Get(sprite, SpriteTextures.PixelScale(toPixels));
            }
        }
    }

    /// <summary>The font sizes, in pixels, that the canvases' shown texts are drawn at in <paramref name="view"/>.</summary>
    public static IEnumerable<int> FontSizes(Runtime runtime, Viewport view)
    {
        float scale = view.Width / runtime.CanvasSize.X;
        var sizes = new HashSet<int>();
        foreach (var canvas in UiOrder.Canvases())
        {
            if (!canvas.IsActiveAndEnabled)
                continue;
            foreach (var widget in UiOrder.Widgets(canvas))
            {
                if (widget is Text { Enabled: true } text && TextPainter.Shows(text.Content, text.Color, text.FontSize * scale))
                    sizes.Add(TextPainter.PixelSize(text.FontSize * scale));
            }
        }
        return sizes;
    }

    public static Rect ToPixels(Rect canvas, Viewport view, float scale) =>
        new(view.X + canvas.X * scale, view.Y + canvas.Y * scale, canvas.Width * scale, canvas.Height * scale);

    private void DrawWidget(Widget widget, Rect box, float scale)
    {
        bool dim = IsDimmed(widget);
        switch (widget)
        {
            case Panel panel:
                _shapes.FillRect(box, panel.Roundness, FillLook(panel.Color, dim), FillClip.None);
                break;
            case Image image:
                DrawImage(image, box, image.Sprite is null ? FillLook(image.Color, dim) : PictureLook(image.Color, dim));
                break;
            case Text text:
                _text.Draw(_layouts.GetValue(text, NewLayout), text.Content, box, text.FontSize * scale, text.Align, dim ? UnavailableLook.Caption(text.Color) : text.Color);
                break;
            case ProgressBar bar:
                _shapes.FillRect(box, 0, FillLook(bar.BackColor, dim), FillClip.None);
                _shapes.FillRect(box with { Width = box.Width * bar.Value }, 0, FillLook(bar.FillColor, dim), FillClip.None);
                break;
        }
    }

    private void DrawImage(Image image, Rect box, Color color)
    {
        if (FillClip.HidesAll(image.FillMethod, image.FillAmount))
            return;
        var sprite = image.Sprite;
        if (sprite is null)
        {
            _shapes.FillRect(box, image.Roundness, color, FillClip.For(image.FillMethod, image.FillAmount, box));
            return;
        }
        if (!Fit(sprite, box, out var toPixels, out var covered))
            return;
        var texture = Whole(image) is null ? null : _textures.Find(sprite, SpriteTextures.PixelScale(toPixels));
        if (texture is null)
        {
            _shapes.DrawSprite(sprite, toPixels, color, FillClip.For(image.FillMethod, image.FillAmount, covered));
            return;
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        SpriteTextures.Draw(texture, toPixels, color);
        Raylib.EndBlendMode();
    }

    /// <summary>The picture's sprite when it is detailed enough for a texture and shown whole, not cut by its fill.</summary>
    private static Sprite? Whole(Image image) =>
        image.Sprite is { } sprite && SpriteTextures.Suits(sprite) && FillClip.For(image.FillMethod, image.FillAmount, default).RegionCount == 0
            ? sprite
            : null;

    /// <summary>The sprite keeps its proportions, centred in the box; the fill follows the area it covers.</summary>
    private static bool Fit(Sprite sprite, Rect box, out Matrix3x2 toPixels, out Rect covered)
    {
        var extents = sprite.Extents;
        if (extents.X <= 0 || extents.Y <= 0)
        {
            toPixels = default;
            covered = default;
            return false;
        }
        float fit = MathF.Min(box.Width / (2 * extents.X), box.Height / (2 * extents.Y));
        var centre = box.Center;
        covered = new Rect(centre.X - extents.X * fit, centre.Y - extents.Y * fit, 2 * extents.X * fit, 2 * extents.Y * fit);
        toPixels = Matrix3x2.CreateScale(fit, -fit) * Matrix3x2.CreateTranslation(centre);
        return true;
    }

    private static bool Overlaps(Rect box, Viewport view) =>
        box.X + box.Width > view.X && box.X < view.X + view.Width && box.Y + box.Height > view.Y && box.Y < view.Y + view.Height;

    private static Color FillLook(Color color, bool dim) => dim ? UnavailableLook.Fill(color) : color;

    private static Color PictureLook(Color color, bool dim) => dim ? UnavailableLook.Picture(color) : color;

    /// <summary>Widgets under a button that is not interactable are drawn in the unavailable look.</summary>
    private static bool IsDimmed(Widget widget)
    {
        for (var t = widget.Transform; t is not null; t = t.Parent)
        {
            var button = t.SceneObject.GetComponent<Button>();
            if (button is { Interactable: false })
                return true;
            if (t.SceneObject.GetComponent<Canvas>() is not null)
                return false;
        }
        return false;
    }
}
