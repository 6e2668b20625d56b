using System.Numerics;

namespace Pawcel.Engine;

/// <summary>
/// A UI element placed in its parent widget's rectangle (or the canvas): <see cref="Anchor"/> is the point of the
/// parent (0..1 from its top left) that the element's centre sits on, moved by <see cref="Offset"/>.
/// An object's first widget lays it out; the others on the same object (a button's image) share its rectangle.
/// The object's local position moves the element further, in canvas units like the offset, so a sequence can slide
/// it about without touching its layout.
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Stretch to the parent's rectangle, less <see cref="Offset"/> on each side, instead of using <see cref="Size"/>.</summary>
    public bool Stretch { get; set; }

    /// <summary>Whether a tap on this element stops here instead of reaching what lies beneath.</summary>
    public bool TakesTaps { get; set; } = true;

    public Rect CanvasRect
    {
        get
        {
            var layout = SceneObject.GetComponent<Widget>();
            if (layout is not null && layout != this)
                return layout.CanvasRect;
            var parent = ParentRect();
            var moved = Transform.LocalPosition;
            if (Stretch)
                return new Rect(parent.X + Offset.X + moved.X, parent.Y + Offset.Y + moved.Y, parent.Width - 2 * Offset.X, parent.Height - 2 * Offset.Y);
            var centre = new Vector2(parent.X + Anchor.X * parent.Width + Offset.X + moved.X, parent.Y + Anchor.Y * parent.Height + Offset.Y + moved.Y);
            return new Rect(centre.X - Size.X / 2, centre.Y - Size.Y / 2, Size.X, Size.Y);
        }
    }

    private Rect ParentRect()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var widget = t.SceneObject.GetComponent<Widget>();
            if (widget is not null)
                return widget.CanvasRect;
        }
        var size = Runtime.Current.CanvasSize;
        return new Rect(0, 0, size.X, size.Y);
    }
}
