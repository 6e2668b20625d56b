/*
 * Builds the player's animation set, one clip per state, from poses rather than stored images.
 * Each clip method describes one or two key poses, derives the other frames from them using with,
 * and sends them through Frame, which has PlayerFigure draw the sprite. The whole set is made on
 * the first read of Animations and kept after that. No pose is changed in place, so a key pose can
 * serve several frames.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The delivery person's animation states.</summary>
public static class PlayerArt
{
    /// <summary>
    /// Each constant names its clip and also begins its frames' sprite names, such as
    /// player-idle-0, so changing one renames both.
    /// </summary>
    public const string Idle = "player-idle";
    public const string Delivering = "player-delivering";
    public const string Walking = "player-anim";
    public const string Scared = "player-fear-3";
    public const string Terrified = "player-full-fear";
    public const string Hurt = "player-damage";

    private static readonly Lazy<AnimationSet> Set = new(Build);

    public static AnimationSet Animations => Set.Value;

    private static AnimationSet Build() => new(
        IdleClip(), DeliveringClip(), WalkingClip(), ScaredClip(), TerrifiedClip(), HurtClip());

    private static AnimationClip IdleClip()
    {
        var rest = new PlayerPose();
        // The head already follows the hip, so the shifts add up: the body sinks 0.01 and the head
        // 0.022.
        var breathe = rest with { HipShift = new(0, -0.01f), HeadShift = new(0, -0.012f) };
        return new AnimationClip(Idle, 2.5f, true,
            Frame(Idle, 0, rest), Frame(Idle, 1, breathe), Frame(Idle, 2, rest), Frame(Idle, 3, breathe with { Eyes = PlayerEyes.Blink }));
    }

    private static AnimationClip DeliveringClip()
    {
        var reach = new PlayerPose
        {
            Lean = 6, Parcel = ParcelHold.Offered, Mouth = PlayerMouth.Grin,
            NearFoot = new(0.1f, 0), FarFoot = new(-0.08f, 0),
        };
        var further = reach with { Lean = 9, HipShift = new(0.02f, -0.01f) };
        return new AnimationClip(Delivering, 4, true,
            Frame(Delivering, 0, reach), Frame(Delivering, 1, further), Frame(Delivering, 2, further with { Eyes = PlayerEyes.Blink }));
    }

    private static AnimationClip WalkingClip()
    {
        // The hip drops so that the legs can span the stride. At full height a foot can be only
        // about 0.09 to the side of its leg's top before Joints.Reach pulls it in; 0.025 lower it
        // can be 0.17, enough for the 0.16 needed here.
        var step = new PlayerPose { Lean = 3, HipShift = new(0, -0.025f), NearFoot = new(0.2f, 0), FarFoot = new(-0.17f, 0.03f) };
        var pass = new PlayerPose { Lean = 3, NearFoot = new(0.0f, 0), FarFoot = new(0.03f, 0.12f) };
        return new AnimationClip(Walking, 8, true,
            Frame(Walking, 0, step),
            Frame(Walking, 1, pass),
            Frame(Walking, 2, step with { NearFoot = step.FarFoot with { Y = 0.03f }, FarFoot = step.NearFoot }),
            Frame(Walking, 3, pass with { NearFoot = pass.FarFoot, FarFoot = pass.NearFoot }));
    }

    private static AnimationClip ScaredClip()
    {
        var step = new PlayerPose
        {
            Lean = 16, HipShift = new(0, -0.07f), HeadShift = new(0.04f, -0.06f),
            NearFoot = new(0.13f, 0), FarFoot = new(-0.12f, 0.03f),
            Parcel = ParcelHold.Clutched, Eyes = PlayerEyes.Wide, Mouth = PlayerMouth.Wavy, BrowsUp = true, SweatDrops = 1,
        };
        var pass = step with { HipShift = new(0, -0.05f), NearFoot = new(0.0f, 0), FarFoot = new(0.02f, 0.09f) };
        return new AnimationClip(Scared, 9, true,
            Frame(Scared, 0, step),
            Frame(Scared, 1, pass),
            Frame(Scared, 2, step with { NearFoot = new(-0.12f, 0.03f), FarFoot = new(0.13f, 0), HeadShift = new(0.05f, -0.07f) }),
            Frame(Scared, 3, pass with { NearFoot = pass.FarFoot, FarFoot = pass.NearFoot }));
    }

    private static AnimationClip TerrifiedClip()
    {
        var frozen = new PlayerPose
        {
            Lean = -8, HipShift = new(0, -0.04f), NearFoot = new(0.08f, 0), FarFoot = new(-0.1f, 0),
            NearHand = new(0.3f, 0.3f), FarHand = new(-0.26f, 0.3f),
            Parcel = ParcelHold.Dropped, Eyes = PlayerEyes.Wide, Mouth = PlayerMouth.Scream, BrowsUp = true,
            SweatDrops = 2, Trembling = true, CapLift = 0.07f,
        };
        // Feet and dropped parcel are placed from the hip's x, so moving it 0.025 each way shakes
        // the whole picture, not just the body.
        return new AnimationClip(Terrified, 14, true,
            Frame(Terrified, 0, frozen with { HipShift = new(-0.025f, -0.04f) }),
            Frame(Terrified, 1, frozen with { HipShift = new(0.025f, -0.045f), CapLift = 0.09f, NearHand = new(0.31f, 0.27f) }));
    }

    private static AnimationClip HurtClip()
    {
        var recoil = new PlayerPose
        {
            Lean = -14, HipShift = new(0.03f, 0.04f), NearFoot = new(0.16f, 0.1f), FarFoot = new(-0.06f, 0),
            NearHand = new(0.36f, 0.08f), Parcel = ParcelHold.Jolted,
            Eyes = PlayerEyes.Squeezed, Mouth = PlayerMouth.Ouch, Impact = true, SweatDrops = 1,
        };
        // Only the first frame is tinted, so the clip alternates between red and normal colours.
        // The tinted sprite keeps the name of the frame it is made from.
        var flash = SpriteTools.Recolor(Frame(Hurt, 0, recoil), $"{Hurt}-0", RedFlash);
        return new AnimationClip(Hurt, 8, true, flash, Frame(Hurt, 1, recoil with { Lean = -11, HipShift = new(0.02f, 0.03f) }));
    }

    /// <summary>
    /// The red takes the pixel's own alpha, so the mix does not pull see-through pixels towards
    /// opaque.
    /// </summary>
    private static Color RedFlash(Color c) => Tones.Mix(c, Color.Hex(0xFF3B3B, c.A), 0.55f);

    private static Sprite Frame(string state, int index, PlayerPose pose) => PlayerFigure.Draw($"{state}-{index}", pose);
}
