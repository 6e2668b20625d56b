using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Desktop.Drawing;

/// <summary>Draws the world through the main camera: every shown sprite, lowest draw order first.</summary>
internal sealed class WorldPainter
{
    private readonly ShapePainter _shapes;
    private DrawEntry[] _entries = new DrawEntry[256];
    private int _count;

    public WorldPainter(ShapePainter shapes) => _shapes = shapes;

    public void Draw(Runtime runtime, Viewport view)
    {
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
            var transform = renderer.Transform;
            var scale = transform.LossyScale;
            var position = transform.Position;
            var toPixels =
                Matrix3x2.CreateScale(scale.X, scale.Y) *
                Matrix3x2.CreateRotation(transform.Rotation * MathF.PI / 180) *
                Matrix3x2.CreateTranslation(position.X, position.Y) *
                worldToPixels;
            _shapes.DrawSprite(renderer.Sprite!, toPixels, renderer.Color, FillClip.None);
        }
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
}
