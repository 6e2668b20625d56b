/*
 * Draws the banner and the full-window ad each time it is called, reading their state from
 * AdsService and WindowAdPresenter and changing neither. Rectangles come from AdLayout in canvas
 * units, pass through UiPainter.ToPixels, and are filled before their text is drawn over them.
 * Both draw methods return at once when there is nothing to show. Label strings are kept between
 * frames rather than built for each one.
 */
using System.Numerics;
using Pawcel.Desktop.Drawing;
using Pawcel.Desktop.Typography;
using Pawcel.Engine;
using Color = Pawcel.Engine.Color;

namespace Pawcel.Desktop.Ads;

/// <summary>Draws the ad stand-ins: the banner strip in the view, and a shown ad over the whole window.</summary>
internal sealed class AdPainter
{
    private const string Title = "Anúncio de teste";
    private const string Skip = "Pular";

    internal static readonly Color Backdrop = Color.Hex(0x14141E);
    internal static readonly Color Accent = Color.Hex(0xFFD54F);
    private static readonly Color Ink = Color.Hex(0x30303A);
    internal static readonly Color BannerFill = Color.Hex(0xF4F4F4);
    private static readonly string[] SecondsLabels = BuildSecondsLabels();

    private readonly ShapePainter _shapes;
    private readonly TextPainter _text;
    private readonly TextLayout _titleLayout = new();
    private readonly TextLayout _placementLayout = new();
    private readonly TextLayout _secondsLayout = new();
    private readonly TextLayout _skipLayout = new();
    private readonly TextLayout _bannerLayout = new();
    private string? _bannerId;
    private string _bannerLabel = "";

    public AdPainter(ShapePainter shapes, TextPainter text)
    {
        _shapes = shapes;
        _text = text;
    }

    public void DrawBanner(AdsService ads, Viewport view, Vector2 canvas)
    {
        var id = ads.ShownBanner;
        if (id is null)
            return;
        // Compares references, not text, so the label is joined only when another string object
        // arrives. An equal id in a new object just rebuilds the same label.
        if (!ReferenceEquals(id, _bannerId))
        {
            _bannerId = id;
            _bannerLabel = "Banner · " + id;
        }
        // Pixels per canvas unit, taken from the width: a view 540 wide on a 1080 canvas gives
        // 0.5, so the 48-unit text is 24 pixels high.
        float scale = view.Width / canvas.X;
        var box = UiPainter.ToPixels(AdLayout.Banner(ads.BannerPosition, canvas), view, scale);
        _shapes.FillRect(box, 0, BannerFill, FillClip.None);
        _text.Draw(_bannerLayout, _bannerLabel, box, 48 * scale, TextAlign.Center, Ink);
    }

    public void DrawShownAd(WindowAdPresenter ad, Rect window, Viewport view, Vector2 canvas)
    {
        if (!ad.IsShowing)
            return;
        float scale = view.Width / canvas.X;
        // Covers the window rather than the view, and must come first, since everything after it
        // is painted on top.
        _shapes.FillRect(window, 0, Backdrop, FillClip.None);
        _text.Draw(_titleLayout, Title, UiPainter.ToPixels(AdLayout.Title(canvas), view, scale), 64 * scale, TextAlign.Center, Color.White);
        _text.Draw(_placementLayout, ad.PlacementId, UiPainter.ToPixels(AdLayout.Placement(canvas), view, scale), 104 * scale, TextAlign.Center, Accent);

        var countdown = UiPainter.ToPixels(AdLayout.Countdown(canvas), view, scale);
        _shapes.FillRect(countdown, 1, Accent, FillClip.None);
        // SecondsLeft rounds up and stays at 1 or more: 2.5 seconds in, 3.5 remain and the label
        // is "4". The Min keeps the index inside the table.
        _text.Draw(_secondsLayout, SecondsLabels[Math.Min(ad.SecondsLeft, SecondsLabels.Length - 1)], countdown, 110 * scale, TextAlign.Center, Ink);

        // The same condition lets Tap end the ad, so the button appears only once it works.
        if (ad.CanSkip)
        {
            var skip = UiPainter.ToPixels(AdLayout.SkipButton(canvas), view, scale);
            _shapes.FillRect(skip, 0.5f, Color.White, FillClip.None);
            _text.Draw(_skipLayout, Skip, skip, 64 * scale, TextAlign.Center, Ink);
        }
    }

    private static string[] BuildSecondsLabels()
    {
        // One more entry than the whole seconds, so the index equals the number shown: a duration
        // of 6 gives seven labels, "0" to "6".
        var labels = new string[(int)MathF.Ceiling(WindowAdPresenter.Duration) + 1];
        for (int i = 0; i < labels.Length; i++)
            labels[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return labels;
    }
}
