using Pawcel.Desktop.Ads;
using Pawcel.Desktop.Typography;
using Pawcel.Engine;
using Raylib_cs;

namespace Pawcel.Desktop.Drawing;

/// <summary>Draws one frame: the world and the UI inside the view, the banner over them, a shown ad over everything.</summary>
internal sealed class FrameRenderer
{
    private readonly FontLibrary _fonts;
    private readonly WorldPainter _world;
    private readonly UiPainter _ui;
    private readonly AdPainter _ads;

    public FrameRenderer(FontLibrary fonts)
    {
        _fonts = fonts;
        var shapes = new ShapePainter();
        var text = new TextPainter(fonts);
        _world = new WorldPainter(shapes);
        _ui = new UiPainter(shapes, text);
        _ads = new AdPainter(shapes, text);
        // Mirrored sprites and the y-up world turn shapes round; both faces must show.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Call between <c>BeginDrawing</c> and <c>EndDrawing</c>.</summary>
    public void Draw(Runtime runtime, Viewport view, WindowAdPresenter ad, int windowWidth, int windowHeight)
    {
        _fonts.Trim();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginScissorMode((int)view.X, (int)view.Y, (int)view.Width, (int)view.Height);
        _world.Draw(runtime, view);
        _ui.Draw(runtime, view);
        _ads.DrawBanner(runtime.Ads, view, runtime.CanvasSize);
        Raylib.EndScissorMode();
        _ads.DrawShownAd(ad, new Rect(0, 0, windowWidth, windowHeight), view, runtime.CanvasSize);
    }
}
