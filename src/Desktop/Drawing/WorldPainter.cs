using System.Numerics;
using Pawcel.Engine;
using Raylib_cs;

namespace Pawcel.Desktop.Drawing;

/// <summary>
/// Draws the world through the main camera: every shown sprite that reaches into the view, lowest draw order first.
/// Detailed sprites come from textures painted once, the simple ones as shapes; the rest of the world costs nothing.
/// All of it blends premultiplied, as the textures hold their colours.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    private readonly ShapePainter _shapes = new(premultiplied: true);
    private readonly SpriteTextures _textures;
    private readonly Dictionary<Sprite, SpriteBox> _boxes = new();
    private DrawEntry[] _entries = new DrawEntry[256];
    private int _count;
    private Shown[] _shown = new Shown[64];
    private int _shownCount;

    public WorldPainter() => _textures = new SpriteTextures(_shapes);

    /// <summary>Finds what the view shows and paints the textures it lacks; before any scissor, as painting goes into textures.</summary>
    public void Prepare(Runtime runtime, Viewport view)
    {
        _shownCount = 0;
        _textures.BeginFrame();
        var camera = Camera.Main;
        if (camera is null || camera.OrthographicSize <= 0)
            return;
        _count = 0;
        if (runtime.ActiveScene is not null)
            CollectRoots(runtime.ActiveScene.RootObjects);
        CollectRoots(runtime.KeptAcrossLoads.RootObjects);
        Array.Sort(_entries, 0, _count);

        float pixelsPerUnit = view.Height / (2 * camera.OrthographicSize);
        var eye = camera.Transform.Position;
        var worldToPixels =
            Matrix3x2.CreateTranslation(-eye.X, -eye.Y) *
            Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) *
            Matrix3x2.CreateTranslation(view.X + view.Width / 2, view.Y + view.Height / 2);
        for (int i = 0; i < _count; i++)
        {
            var renderer = _entries[i].Renderer;
            _entries[i] = default;
            var sprite = renderer.Sprite!;
            var box = BoxOf(sprite);
            var transform = renderer.Transform;
            var scale = transform.LossyScale;
            var position = transform.Position;
            var toPixels =
                Matrix3x2.CreateScale(scale.X, scale.Y) *
                Matrix3x2.CreateRotation(transform.Rotation * MathF.PI / 180) *
                Matrix3x2.CreateTranslation(position.X, position.Y) *
                worldToPixels;
            if (box.IsEmpty || !InView(box, toPixels, view))
                continue;
            var texture = SpriteTextures.Suits(sprite) ? _textures.Get(sprite, box, PixelScale(toPixels)) : null;
            Show(new Shown(renderer, sprite, toPixels, texture));
        }
    }

    /// <summary>Draws what <see cref="Prepare"/> found.</summary>
    public void Draw()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (int i = 0; i < _shownCount; i++)
        {
            ref var shown = ref _shown[i];
            if (shown.Texture is not null)
                SpriteTextures.Draw(shown.Texture, shown.ToPixels, shown.Renderer.Color);
            else
                _shapes.DrawSprite(shown.Sprite, shown.ToPixels, shown.Renderer.Color, FillClip.None);
            shown = default;
        }
        _shownCount = 0;
        Raylib.EndBlendMode();
    }

    public void Dispose() => _textures.Dispose();

    private SpriteBox BoxOf(Sprite sprite)
    {
        if (!_boxes.TryGetValue(sprite, out var box))
        {
            box = SpriteBox.Of(sprite);
            _boxes.Add(sprite, box);
        }
        return box;
    }

    /// <summary>Whether the sprite's box, in pixels, overlaps the view; a pixel's margin keeps a smoothed edge that just reaches in.</summary>
    private static bool InView(in SpriteBox box, in Matrix3x2 toPixels, Viewport view)
    {
        var (min, max) = box.Through(toPixels);
        return max.X > view.X - 1 && min.X < view.X + view.Width + 1 && max.Y > view.Y - 1 && min.Y < view.Y + view.Height + 1;
    }

    private static Vector2 PixelScale(in Matrix3x2 toPixels) =>
        new(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    private void Show(Shown shown)
    {
        if (_shownCount == _shown.Length)
            Array.Resize(ref _shown, _shownCount * 2);
        _shown[_shownCount++] = shown;
    }

    private void CollectRoots(IReadOnlyList<SceneObject> roots)
    {
        for (int i = 0; i < roots.Count; i++)
            Collect(roots[i]);
    }

    private void Collect(SceneObject sceneObject)
    {
        if (!sceneObject.IsAlive || !sceneObject.ActiveInHierarchy)
            return;
        var renderer = sceneObject.GetComponent<SpriteRenderer>();
        if (renderer is { Enabled: true, Sprite: not null })
        {
            if (_count == _entries.Length)
                Array.Resize(ref _entries, _count * 2);
            _entries[_count] = new DrawEntry(renderer, renderer.DrawOrder, _count);
            _count++;
        }
        var transform = sceneObject.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
            Collect(transform.GetChild(i).SceneObject);
    }

    /// <summary>Sorts by draw order, then by hierarchy order, so equal orders keep the scene's order.</summary>
    private readonly record struct DrawEntry(SpriteRenderer Renderer, int Order, int Sequence) : IComparable<DrawEntry>
    {
        public int CompareTo(DrawEntry other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Sequence.CompareTo(other.Sequence);
    }

    /// <summary>A sprite the view shows, where it lands in pixels, and its texture when it has one.</summary>
    private readonly record struct Shown(SpriteRenderer Renderer, Sprite Sprite, Matrix3x2 ToPixels, SpriteTexture? Texture);
}
