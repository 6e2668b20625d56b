using Pawcel.Desktop.Ads;
using Pawcel.Desktop.Typography;
using Pawcel.Engine;
using Raylib_cs;
using Color = Pawcel.Engine.Color;

namespace Pawcel.Desktop.Drawing;

/// <summary>Draws one frame: the world and the UI inside the view, the banner over them, black bars around, a shown ad over everything.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly FontLibrary _fonts;
    private readonly ShapePainter _shapes = new(premultiplied: false);
    private readonly SpriteTextures _textures = new(new ShapePainter(premultiplied: true));
    private readonly WorldPainter _world;
    private readonly UiPainter _ui;
    private readonly AdPainter _ads;

    public FrameRenderer(FontLibrary fonts)
    {
        _fonts = fonts;
        var text = new TextPainter(fonts);
        _world = new WorldPainter(_textures);
        _ui = new UiPainter(_shapes, text, _textures);
        _ads = new AdPainter(_shapes, text);
        // Mirrored sprites and the y-up world turn shapes round; both faces must show.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Call between <c>BeginDrawing</c> and <c>EndDrawing</c>.</summary>
    public void Draw(Runtime runtime, Viewport view, WindowAdPresenter ad, int windowWidth, int windowHeight)
    {
        _fonts.Trim();
        // Textures are painted first, outside the scissor; the scratch they are painted on goes once they are.
        _textures.BeginFrame();
        _world.Prepare(runtime, view);
        _ui.Prepare(runtime, view);
        _textures.ReleaseScratch();
        // Clearing to the camera's colour paints the view's background for free; the bars are drawn after.
        var background = Camera.Main?.Background ?? Color.Black;
        Raylib.ClearBackground(background.ToRaylib());
        Raylib.BeginScissorMode((int)view.X, (int)view.Y, (int)view.Width, (int)view.Height);
        _world.Draw();
        _ui.Draw(runtime, view);
        _ads.DrawBanner(runtime.Ads, view, runtime.CanvasSize);
        Raylib.EndScissorMode();
        DrawBars(view, windowWidth, windowHeight);
        _ads.DrawShownAd(ad, new Rect(0, 0, windowWidth, windowHeight), view, runtime.CanvasSize);
    }

    public void Dispose() => _textures.Dispose();

    private void DrawBars(Viewport view, int windowWidth, int windowHeight)
    {
        float right = view.X + view.Width, bottom = view.Y + view.Height;
        _shapes.FillRect(new Rect(0, 0, windowWidth, view.Y), 0, Color.Black, FillClip.None);
        _shapes.FillRect(new Rect(0, bottom, windowWidth, windowHeight - bottom), 0, Color.Black, FillClip.None);
        _shapes.FillRect(new Rect(0, 0, view.X, windowHeight), 0, Color.Black, FillClip.None);
        _shapes.FillRect(new Rect(right, 0, windowWidth - right, windowHeight), 0, Color.Black, FillClip.None);
    }
}
