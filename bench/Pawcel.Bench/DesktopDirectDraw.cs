/*
 * Turns a loaded scene into a flat list of draw commands in window pixels, then replays that list
 * each frame with plain raylib calls. The constructor does the scene work: it adds the backdrop,
 * then the sprites through AddWorld, then the widgets through AddUi, and the order of adding is
 * the order of drawing. Each command passes through Add, which stores it as it is or, for fans,
 * replaces it by a run of points in one shared list. Draw only walks the finished commands, so
 * later changes to the scene do not show. Dispose frees the native text buffers.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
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
/// The benchmark's yardsticks: the same shapes and texts as the bench scene, worked out once into window pixels and
/// drawn straight with raylib, as a program without any engine would. Either with raylib's own shape calls, or, as
/// fans, as the same polygons the host makes (a corner every few pixels), so only the host's own work differs.
/// </summary>
internal sealed unsafe class DesktopDirectDraw : IDisposable
{
    private readonly List<Command> _commands = new();
    /// <summary>
    /// Corners of all fans, one run after another. A command refers to its run by First and Count,
    /// so the list may grow while commands are being added.
    /// </summary>
    private readonly List<Vector2> _points = new();
    private const float PixelsPerSegment = 6f;

    private readonly FontLibrary _fonts;
    /// <summary>
    /// When set, Add leaves only Fan and Text commands in the list.
    /// </summary>
    private readonly bool _asFans;
    private Vector2[] _pointArray = [];

    /// <summary>
    /// Needs a loaded scene with a main camera, and takes positions, sizes and text as they are at
    /// this moment.
    /// </summary>
    public DesktopDirectDraw(Runtime runtime, Viewport view, FontLibrary fonts, bool asFans)
    {
        _fonts = fonts;
        _asFans = asFans;
        var camera = Camera.Main!;
        // Added first, so the camera's background lies under everything else.
        Add(new Command { Kind = Kind.Rect, Rect = new Rectangle(view.X, view.Y, view.Width, view.Height), Color = camera.Background });
        AddWorld(runtime, view, camera);
        AddUi(runtime, view);
        // Draw needs an array to pin, so the points are copied once all commands are in; a fan
        // added later would point past its end.
        _pointArray = _points.ToArray();
    }

    public void Draw()
    {
        // The backdrop covers only the view, so this black is what shows in any bars beside it.
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        fixed (Vector2* points = _pointArray)
        {
            foreach (var c in _commands)
            {
                var color = new Raylib_cs.Color(c.Color.R, c.Color.G, c.Color.B, c.Color.A);
                switch (c.Kind)
                {
                    case Kind.Rect:
                        Raylib.DrawRectangleRec(c.Rect, color);
                        break;
                    case Kind.RoundedRect:
                        // With 0 segments raylib works out the number of corner segments itself.
                        Raylib.DrawRectangleRounded(c.Rect, c.Roundness, 0, color);
                        break;
                    case Kind.Ellipse:
                        // DrawEllipse takes a whole-pixel centre, so the cast drops the fraction
                        // that the fan version keeps.
                        Raylib.DrawEllipse((int)c.Centre.X, (int)c.Centre.Y, c.Radii.X, c.Radii.Y, color);
                        break;
                    case Kind.Fan:
                        Raylib.DrawTriangleFan(points + c.First, c.Count, color);
                        break;
                    case Kind.Sector:
                        Raylib.DrawCircleSector(c.Centre, c.Radii.X, 0, 360 * c.Share, 36, color);
                        break;
                    case Kind.Text:
                        // Drawing at the font's base size gives a scale of 1, so the glyphs are
                        // not resized.
                        Raylib.DrawTextEx(c.Font, c.Utf8, c.Centre, c.Font.BaseSize, 0, color);
                        break;
                }
            }
        }
    }

    /// <summary>
    /// Only text commands own native memory. Draw must not run after this, since the commands still
    /// hold the freed pointers.
    /// </summary>
    public void Dispose()
    {
        foreach (var c in _commands)
            if (c.Utf8 is not null)
                NativeMemory.Free(c.Utf8);
    }

    /// <summary>
    /// Applies position and scale but no rotation, which is enough for the bench scene, as it turns
    /// nothing.
    /// </summary>
    private void AddWorld(Runtime runtime, Viewport view, Camera camera)
    {
        var renderers = new List<SpriteRenderer>(World.FindObjectsOfType<SpriteRenderer>());
        // OrderBy is stable, so sprites with the same DrawOrder keep the order in which they were
        // found; List.Sort would not promise that.
        var ordered = renderers.OrderBy(r => r.DrawOrder).ToList();
        // Pixels per world unit, as the orthographic size is half the view's height: 720 pixels
        // and a size of 5 give 72.
        float ppu = view.Height / (2 * camera.OrthographicSize);
        var eye = camera.Transform.Position;
        foreach (var renderer in ordered)
        {
            var position = renderer.Transform.Position;
            var scale = renderer.Transform.LossyScale;
            // World y grows upwards and window y downwards, hence the minus sign for y. The
            // camera's position lands in the middle of the view.
            Vector2 ToPixel(Vector2 local) => new(
                view.X + view.Width / 2 + (position.X + local.X * scale.X - eye.X) * ppu,
                view.Y + view.Height / 2 - (position.Y + local.Y * scale.Y - eye.Y) * ppu);
            foreach (var shape in renderer.Sprite!.Shapes)
            {
                // A mirrored sprite has a scale of -1, so the size needs its absolute value while
                // the centre keeps the sign: a head at x 0.26 moves to -0.26 and stays 0.36 wide.
                var size = new Vector2(MathF.Abs(shape.Size.X * scale.X), MathF.Abs(shape.Size.Y * scale.Y)) * ppu;
                var centre = ToPixel(shape.Center);
                switch (shape.Kind)
                {
                    case ShapeKind.Rectangle:
                        Add(new Command { Kind = Kind.RoundedRect, Rect = new Rectangle(centre - size / 2, size), Roundness = shape.Roundness, Color = shape.Fill });
                        break;
                    case ShapeKind.Ellipse:
                        Add(new Command { Kind = Kind.Ellipse, Centre = centre, Radii = size / 2, Color = shape.Fill });
                        break;
                    case ShapeKind.Polygon:
                        int first = _points.Count;
                        foreach (var p in shape.Points)
                            _points.Add(ToPixel(p));
                        Add(new Command { Kind = Kind.Fan, First = first, Count = shape.Points.Length, Color = shape.Fill });
                        break;
                }
            }
        }
    }

    private void AddUi(Runtime runtime, Viewport view)
    {
        // Pixels per canvas unit, taken from the width alone: a view 1280 wide over a canvas 1920
        // wide gives about 0.667.
        float scale = view.Width / runtime.CanvasSize.X;
        foreach (var canvas in UiOrder.Canvases())
        {
            foreach (var widget in UiOrder.Widgets(canvas))
            {
                var box = UiPainter.ToPixels(widget.CanvasRect, view, scale);
                var rect = new Rectangle(box.X, box.Y, box.Width, box.Height);
                // The Image cases run from narrow to wide: radial without a sprite, any other
                // without a sprite, then those with one. A widget that matches no case adds no
                // command.
                switch (widget)
                {
                    case Panel panel:
                        Add(new Command { Kind = Kind.RoundedRect, Rect = rect, Roundness = panel.Roundness, Color = panel.Color });
                        break;
                    case Image { Sprite: null } image when image.FillMethod == FillMethod.Radial:
                        Add(new Command { Kind = Kind.Sector, Centre = new Vector2(box.Center.X, box.Center.Y), Radii = new Vector2(box.Height / 2), Share = image.FillAmount, Color = image.Color });
                        break;
                    case Image { Sprite: null } image:
                        // Only a horizontal fill shortens the box: at 0.6 a box 200 pixels wide is
                        // drawn 120 wide from its left edge.
                        float share = image.FillMethod == FillMethod.Horizontal ? image.FillAmount : 1;
                        Add(new Command { Kind = Kind.RoundedRect, Rect = rect with { Width = rect.Width * share }, Roundness = image.Roundness, Color = image.Color });
                        break;
                    case Image image:
                        AddIcon(image.Sprite!, box);
                        break;
                    case Text text:
                        AddText(text, box, scale);
                        break;
                    case ProgressBar bar:
                        Add(new Command { Kind = Kind.Rect, Rect = rect, Color = bar.BackColor });
                        Add(new Command { Kind = Kind.Rect, Rect = rect with { Width = rect.Width * bar.Value }, Color = bar.FillColor });
                        break;
                }
            }
        }
    }

    private void AddIcon(Sprite sprite, Rect box)
    {
        var extents = sprite.Extents;
        // Extents count as half sizes, and the smaller ratio keeps the icon's proportions: extents
        // of 1 by 1 in a box of 80 by 60 give min(40, 30) = 30 pixels per unit.
        float fit = MathF.Min(box.Width / (2 * extents.X), box.Height / (2 * extents.Y));
        var centre = box.Center;
        foreach (var shape in sprite.Shapes)
        {
            // Anything but an ellipse is taken as a polygon given by its Points.
            if (shape.Kind == ShapeKind.Ellipse)
            {
                Add(new Command { Kind = Kind.Ellipse, Centre = centre + new Vector2(shape.Center.X, -shape.Center.Y) * fit, Radii = shape.Size / 2 * fit, Color = shape.Fill });
                continue;
            }
            int first = _points.Count;
            foreach (var p in shape.Points)
                _points.Add(centre + new Vector2(p.X, -p.Y) * fit);
            Add(new Command { Kind = Kind.Fan, First = first, Count = shape.Points.Length, Color = shape.Fill });
        }
    }

    private void AddText(Text text, Rect box, float scale)
    {
        int size = (int)MathF.Round(text.FontSize * scale);
        var font = _fonts.Get(size);
        var bytes = Encoding.UTF8.GetBytes(text.Content);
        // raylib wants a zero-terminated UTF-8 string. Native memory stays in place between frames
        // without pinning and lives until Dispose; "Você" takes five bytes and the zero.
        var utf8 = (sbyte*)NativeMemory.Alloc((nuint)bytes.Length + 1);
        bytes.CopyTo(new Span<byte>(utf8, bytes.Length));
        utf8[bytes.Length] = 0;
        var measured = Raylib.MeasureTextEx(font, utf8, size, 0);
        // Centres the text by its measured width and by the font size as its height, then rounds
        // to whole pixels.
        var at = new Vector2(MathF.Round(box.X + (box.Width - measured.X) / 2), MathF.Round(box.Y + (box.Height - size) / 2));
        Add(new Command { Kind = Kind.Text, Centre = at, Font = font, Utf8 = utf8, Color = text.Color });
    }

    /// <summary>
    /// Callers that pass a Fan have already put its points in the list, so Fan and Text go in
    /// unchanged. For the rest, the points added after first was read become the new command's run.
    /// </summary>
    private void Add(Command command)
    {
        if (!_asFans || command.Kind is Kind.Fan or Kind.Text)
        {
            _commands.Add(command);
            return;
        }
        int first = _points.Count;
        switch (command.Kind)
        {
            case Kind.Rect:
                AddRoundedRect(command.Rect, 0);
                break;
            case Kind.RoundedRect:
                AddRoundedRect(command.Rect, command.Roundness);
                break;
            case Kind.Ellipse:
                // Uses the circumference of a circle with the larger radius, which is never less
                // than the ellipse's own. A radius of 20 gives 125.7 pixels and so 21 segments; a
                // radius of 5 would give 6 and is raised to 12.
                AddArc(command.Centre, command.Radii, 0, 360, Segments(MathF.Max(command.Radii.X, command.Radii.Y) * 2 * MathF.PI, 12));
                break;
            case Kind.Sector:
                // raylib shares a fan's first point among all its triangles, so the sector's
                // centre must come before its arc.
                _points.Add(command.Centre);
                AddArc(command.Centre, command.Radii, 90, 90 + 360 * command.Share, 24);
                break;
        }
        _commands.Add(new Command { Kind = Kind.Fan, First = first, Count = _points.Count - first, Color = command.Color });
    }

    private void AddRoundedRect(Rectangle rect, float roundness)
    {
        float radius = roundness * MathF.Min(rect.Width, rect.Height) / 2;
        // Takes in plain rectangles too, as Add passes them with a roundness of 0.
        if (radius < 0.5f)
        {
            _points.Add(new Vector2(rect.X, rect.Y));
            _points.Add(new Vector2(rect.X + rect.Width, rect.Y));
            _points.Add(new Vector2(rect.X + rect.Width, rect.Y + rect.Height));
            _points.Add(new Vector2(rect.X, rect.Y + rect.Height));
            return;
        }
        // Segments for a quarter circle, at most 16: a radius of 22 has an arc of 34.6 pixels and
        // gets 6.
        int segments = Math.Min(Segments(MathF.PI / 2 * radius, 1), 16);
        var r = new Vector2(radius);
        AddCorner(new Vector2(rect.X + rect.Width - radius, rect.Y + rect.Height - radius), r, 0, segments);
        AddCorner(new Vector2(rect.X + rect.Width - radius, rect.Y + radius), r, 270, segments);
        AddCorner(new Vector2(rect.X + radius, rect.Y + radius), r, 180, segments);
        AddCorner(new Vector2(rect.X + radius, rect.Y + rect.Height - radius), r, 90, segments);
    }

    /// <summary>
    /// Steps a quarter turn down from the given angle and includes both ends, so it adds one point
    /// more than there are segments: 90 degrees in two segments gives 90, 45 and 0.
    /// </summary>
    private void AddCorner(Vector2 centre, Vector2 radii, float fromDegrees, int segments)
    {
        for (int i = 0; i <= segments; i++)
        {
            float angle = (fromDegrees - 90f * i / segments) * MathF.PI / 180;
            _points.Add(centre + radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }

    /// <summary>
    /// Leaves out the end angle, which on a full turn would repeat the first point.
    /// </summary>
    private void AddArc(Vector2 centre, Vector2 radii, float fromDegrees, float toDegrees, int segments)
    {
        for (int i = 0; i < segments; i++)
        {
            float angle = (fromDegrees + (toDegrees - fromDegrees) * i / segments) * MathF.PI / 180;
            _points.Add(centre + radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }

    /// <summary>
    /// Rounds up, so a segment is at most PixelsPerSegment long unless the limit of 128 cuts the
    /// count.
    /// </summary>
    private static int Segments(float lengthInPixels, int least) =>
        Math.Clamp((int)MathF.Ceiling(lengthInPixels / PixelsPerSegment), least, 128);

    private enum Kind
    {
        Rect,
        RoundedRect,
        Ellipse,
        Fan,
        Sector,
        Text,
    }

    /// <summary>
    /// One struct serves all kinds, and Kind decides which fields count. Centre is the top left
    /// corner for Text, a Sector reads only Radii.X in Draw, and Utf8 is null for all but Text,
    /// which Dispose relies on.
    /// </summary>
    private struct Command
    {
        public Kind Kind;
        public Rectangle Rect;
        public float Roundness;
        public float Share;
        public Vector2 Centre;
        public Vector2 Radii;
        public int First;
        public int Count;
        public Color Color;
        public Raylib_cs.Font Font;
        public sbyte* Utf8;
    }
}
