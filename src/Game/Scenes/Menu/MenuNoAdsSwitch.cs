/*
 * Builds one row whose whole face is the button, with two complete pictures of the switch laid on
 * the same spot: grey with the knob to the left, and green with it to the right. The NoAdsSwitch
 * component on the row receives both pictures and the click; nothing here chooses which one shows.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The store's "Remover anúncios" row: its caption and a switch that slides to green while ads are off.</summary>
public static class MenuNoAdsSwitch
{
    private static readonly Vector2 TopLeft = new(0, 0);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);
    private static readonly Vector2 RightMiddle = new(1, 0.5f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 TrackSize = new(130, 70);
    /// <summary>
    /// The knob's offset from the track's centre. Its 56-wide circle reaches 30 + 28 = 58 of the
    /// track's half width of 65, leaving 7, the same as above and below it.
    /// </summary>
    private const float KnobTravel = 30;
    private static readonly Color Off = Color.Hex(0xB8BFCC);

    public static NoAdsSwitch Build(Scene scene, Transform card)
    {
        var row = UiKit.Face(scene, card, "No Ads Switch", TopLeft, new Vector2(330, 80), new Vector2(540, 100), Color.White);
        UiKit.Label(scene, row.Transform, "Caption", "Remover anúncios", LeftMiddle, new Vector2(185, 0), new Vector2(340, 70), 42, UiKit.Ink);
        var toggle = row.SceneObject.AddComponent<NoAdsSwitch>();
        toggle.adsOnLook = Look(scene, row.Transform, "Ads On", Off, -KnobTravel);
        toggle.adsOffLook = Look(scene, row.Transform, "Ads Off", UiKit.Go, KnobTravel);
        row.OnClick.AddPersistentCall(toggle, nameof(NoAdsSwitch.Switch));
        return toggle;
    }

    private static SceneObject Look(Scene scene, Transform row, string name, Color track, float knobX)
    {
        var look = UiKit.Panel(scene, row, name, RightMiddle, new Vector2(-90, 0), TrackSize, track, 0.5f);
        UiKit.Panel(scene, look.Transform, "Knob", Middle, new Vector2(knobX, 0), new Vector2(56, 56), Color.White, 0.5f);
        return look.SceneObject;
    }
}
