using System.Numerics;
using Pawcel.Engine;
using Raylib_cs;
using Transform = Pawcel.Engine.Transform;

namespace Pawcel.Desktop.Drawing;

/// <summary>
/// Draws the world through the main camera: every shown sprite that reaches into the view, lowest draw order first.
/// Detailed sprites come from textures painted once, the simple ones as shapes; what the view misses costs nothing.
/// All of it blends premultiplied, as the textures hold their colours.
/// </summary>
internal sealed class WorldPainter
{
    private readonly SpriteTextures _textures;
    private DrawEntry[] _entries = new DrawEntry[256];
    private int _count;
    private Placed[] _visible = new Placed[64];
    private int _visibleCount;

    public WorldPainter(SpriteTextures textures) => _textures = textures;

    /// <summary>Finds what the view shows and paints the textures it lacks; before any scissor, as painting goes into textures.</summary>
    public void Prepare(Runtime runtime, Viewport view)
    {
        Find(runtime, view);
        for (int i = 0; i < _visibleCount; i++)
        {
            ref var placed = ref _visible[i];
            if (SpriteTextures.Suits(placed.Sprite))
                placed = placed with { Texture = _textures.Get(placed.Sprite, SpriteTextures.PixelScale(placed.ToPixels)) };
        }
    }

    /// <summary>Draws what <see cref="Prepare"/> found.</summary>
    public void Draw()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (int i = 0; i < _visibleCount; i++)
        {
            ref var placed = ref _visible[i];
            if (placed.Texture is not null)
                SpriteTextures.Draw(placed.Texture, placed.ToPixels, placed.Renderer.Color);
            else
                _textures.Shapes.DrawSprite(placed.Sprite, placed.ToPixels, placed.Renderer.Color, FillClip.None);
            placed = default;
        }
        _visibleCount = 0;
        Raylib.EndBlendMode();
    }

    /// <summary>The shown sprites that reach into the view, in drawing order, each placed in pixels; nothing is drawn.</summary>
    internal void Find(Runtime runtime, Viewport view)
    {
        _visibleCount = 0;
        var camera = Camera.Main;
        if (camera is null || camera.OrthographicSize <= 0)
            return;
        _count = 0;
        if (runtime.ActiveScene is not null)
            CollectRoots(runtime.ActiveScene.RootObjects);
        CollectRoots(runtime.KeptAcrossLoads.RootObjects);
        Array.Sort(_entries, 0, _count);

        var worldToPixels = WorldToPixels(camera, view);
        for (int i = 0; i < _count; i++)
        {
            var renderer = _entries[i].Renderer;
            _entries[i] = default;
            var sprite = renderer.Sprite!;
            var box = _textures.BoxOf(sprite);
            var toPixels = ToPixels(renderer.Transform, worldToPixels);
            if (box.IsEmpty || !InView(box, toPixels, view))
                continue;
            if (_visibleCount == _visible.Length)
                Array.Resize(ref _visible, _visibleCount * 2);
            _visible[_visibleCount++] = new Placed(renderer, sprite, toPixels, null);
        }
    }

    /// <summary>The renderers <see cref="Find"/> found, in drawing order.</summary>
    internal IEnumerable<SpriteRenderer> VisibleRenderers()
    {
        for (int i = 0; i < _visibleCount; i++)
            yield return _visible[i].Renderer;
    }

    /// <summary>From world units (y up) to window pixels (y down), the camera's position at the view's centre.</summary>
    public static Matrix3x2 WorldToPixels(Camera camera, Viewport view)
    {
        float pixelsPerUnit = view.Height / (2 * camera.OrthographicSize);
        var eye = camera.Transform.Position;
        return Matrix3x2.CreateTranslation(-eye.X, -eye.Y) *
            Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) *
            Matrix3x2.CreateTranslation(view.X + view.Width / 2, view.Y + view.Height / 2);
    }

    /// <summary>From an object's own units to window pixels.</summary>
    public static Matrix3x2 ToPixels(Transform transform, in Matrix3x2 worldToPixels)
    {
        var scale = transform.LossyScale;
        var position = transform.Position;
        return Matrix3x2.CreateScale(scale.X, scale.Y) *
            Matrix3x2.CreateRotation(transform.Rotation * MathF.PI / 180) *
            Matrix3x2.CreateTranslation(position.X, position.Y) *
            worldToPixels;
    }

    /// <summary>Whether the sprite's box, in pixels, overlaps the view; a pixel's margin keeps a smoothed edge that just reaches in.</summary>
    public static bool InView(in SpriteBox box, in Matrix3x2 toPixels, Viewport view)
    {
        var (min, max) = box.Through(toPixels);
        return max.X > view.X - 1 && min.X < view.X + view.Width + 1 && max.Y > view.Y - 1 && min.Y < view.Y + view.Height + 1;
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
    private readonly record struct Placed(SpriteRenderer Renderer, Sprite Sprite, Matrix3x2 ToPixels, SpriteTexture? Texture);
}
