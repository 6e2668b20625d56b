/*
 * Turns a dog's look into its full animation set. Build asks one method per state for its poses,
 * and Clip has DogFigure draw each pose in that look and wraps the sprites as a clip. Most states
 * start from Stand, while the three running ones share the legs of Gallop. The poses do not depend
 * on the look, except that Scowl chooses between Barking and Roaring. Nothing drawn is kept here,
 * so each call to Build or Standing draws again.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The nine dog states, posed once and drawn for any look.</summary>
internal static class DogAnimations
{
    /// <summary>
    /// The default pose that the others vary. A with expression makes a changed copy, so Stand
    /// itself stays as it is and unnamed values keep their defaults.
    /// </summary>
    private static readonly DogPose Stand = new();

    /// <summary>
    /// One stride in four frames, holding only body height, pitch and paws. Running adds head,
    /// ears, tail and effects, so a change here shows in all three running states.
    /// </summary>
    private static readonly DogPose[] Gallop =
    [
        new() { BodyHeight = 0.37f, Pitch = -2, FrontNear = new(0.42f, 0.06f), FrontFar = new(0.35f, 0.03f), BackNear = new(-0.4f, 0.03f), BackFar = new(-0.34f, 0.08f) },
        new() { BodyHeight = 0.34f, Pitch = 4, FrontNear = new(0.06f, 0), FrontFar = new(0.12f, 0.04f), BackNear = new(-0.02f, 0.06f), BackFar = new(-0.09f, 0) },
        new() { BodyHeight = 0.41f, Pitch = -4, FrontNear = new(0.34f, 0.14f), FrontFar = new(0.4f, 0.1f), BackNear = new(-0.36f, 0.15f), BackFar = new(-0.42f, 0.1f) },
        new() { BodyHeight = 0.36f, Pitch = 5, FrontNear = new(0.16f, 0), FrontFar = new(0.1f, 0), BackNear = new(-0.12f, 0.1f), BackFar = new(-0.2f, 0.05f) },
    ];

    public static AnimationSet Build(DogLook look) => new(
        Clip(look, DogArt.Sniffing, 5, Sniffing()),
        Clip(look, DogArt.Sleeping, 2, Sleeping()),
        Clip(look, DogArt.Happy, 8, Happy()),
        Clip(look, DogArt.Growling, 10, Growling()),
        Clip(look, DogArt.Running, 12, Running(0, false, false)),
        Clip(look, DogArt.Biting, 8, Biting()),
        Clip(look, DogArt.BitingRunning, 12, Running(38, true, false)),
        Clip(look, DogArt.Barking, 6, look.Scowl ? Roaring() : Barking()),
        Clip(look, DogArt.BarkingRunning, 12, Running(26, false, true)));

    public static Sprite Standing(DogLook look) =>
        SpriteTools.Fit(DogFigure.Draw($"dog-{look.Name}-standing", look, Stand), $"dog-{look.Name}-visual", 0.95f);

    private static DogPose[] Sniffing()
    {
        // The puffs count 0, 1, 2 over the frames while the head shifts by about 0.01, so the nose
        // seems to work along the ground.
        var nose = Stand with
        {
            Pitch = -10, BodyHeight = 0.34f, FrontNear = new(0.2f, 0), FrontFar = new(0.12f, 0),
            HeadShift = new(0.03f, -0.22f), HeadTilt = -38, TailAngle = 60, SniffPuffs = 0,
        };
        return
        [
            nose,
            nose with { HeadShift = new(0.05f, -0.23f), SniffPuffs = 1, TailAngle = 70 },
            nose with { HeadShift = new(0.02f, -0.22f), SniffPuffs = 2 },
        ];
    }

    private static DogPose[] Sleeping()
    {
        var curled = Stand with { Lying = true, BodyHeight = 0.165f, HeadShift = new(0, -0.005f), HeadTilt = -12, Eyes = DogEyes.Closed, TailAngle = 8, EarSwing = -6, SleepMarks = 0 };
        // The head sinks by 0.01 in the middle frame only, a slow breath, while the sleep marks
        // count up from 0 to 2.
        return [curled, curled with { SleepMarks = 1, HeadShift = new(0, -0.015f) }, curled with { SleepMarks = 2 }];
    }

    private static DogPose[] Happy()
    {
        var grin = Stand with { Eyes = DogEyes.Happy, Tongue = true, Jaw = 14, HeadTilt = 10, TailAngle = 80 };
        var hop = grin with
        {
            BodyHeight = 0.42f, Pitch = 6, TailAngle = 25, EarSwing = 25,
            FrontNear = new(0.23f, 0.08f), FrontFar = new(0.16f, 0.06f), BackNear = new(-0.18f, 0.02f), BackFar = new(-0.26f, 0.03f),
        };
        // The dog hops on every second frame, but the tail goes 80, 25, 30, 80, so the wag does
        // not simply repeat the hop.
        return [grin, hop, grin with { TailAngle = 30 }, hop with { TailAngle = 80 }];
    }

    private static DogPose[] Growling()
    {
        var snarl = Stand with
        {
            Pitch = -7, BodyHeight = 0.32f, BodyShift = -0.02f, FrontNear = new(0.25f, 0), FrontFar = new(0.17f, 0),
            BackNear = new(-0.22f, 0), BackFar = new(-0.3f, 0),
            HeadShift = new(0.05f, -0.07f), HeadTilt = -6, Jaw = 6, Snarl = true, Eyes = DogEyes.Angry, Hackles = true,
            TailAngle = 5, EarSwing = 30,
        };
        // Only body and head move, by 0.015 at most, which at 10 frames a second reads as
        // trembling; the paws stay planted.
        return [snarl, snarl with { BodyShift = -0.005f, HeadShift = new(0.06f, -0.075f) }];
    }

    private static DogPose[] Running(float jaw, bool biting, bool barking)
    {
        var frames = new DogPose[Gallop.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            // Without barking the jaw value holds in all frames. With barking only frames 0 and 2
            // are open: a jaw of 26 gives 26, 7.8, 26, 7.8, and the raised head and bark lines
            // come and go with it.
            bool open = !barking || i % 2 == 0;
            // These values replace the ones in Gallop's frame, while body and paws come through
            // unchanged. Ears alternate between 55 and 70, the tail between 15 and 25.
            frames[i] = Gallop[i] with
            {
                EarSwing = 55 + (i % 2) * 15, TailAngle = 15 + (i % 2) * 10, SpeedLines = true,
                Jaw = open ? jaw : jaw * 0.3f, Eyes = biting ? DogEyes.Angry : DogEyes.Open,
                HeadTilt = biting ? 8 : barking && open ? 14 : 0, HeadShift = biting ? new Vector2(0.04f, -0.03f) : Vector2.Zero,
                BarkLines = barking && open,
            };
        }
        return frames;
    }

    private static DogPose[] Biting()
    {
        var crouch = Stand with
        {
            Pitch = -8, BodyHeight = 0.3f, FrontNear = new(0.22f, 0), FrontFar = new(0.15f, 0), BackNear = new(-0.14f, 0), BackFar = new(-0.2f, 0),
            HeadShift = new(0.02f, -0.06f), Jaw = 14, Eyes = DogEyes.Angry, TailAngle = 10, EarSwing = 35,
        };
        var lunge = Stand with
        {
            Pitch = 14, BodyHeight = 0.44f, BodyShift = 0.12f,
            FrontNear = new(0.36f, 0.22f), FrontFar = new(0.3f, 0.17f), BackNear = new(-0.32f, 0), BackFar = new(-0.4f, 0),
            HeadShift = new(0.05f, 0), HeadTilt = 6, Jaw = 48, Eyes = DogEyes.Angry, TailAngle = 5, EarSwing = 70,
        };
        // Built from lunge so that the paws stay put while the jaw closes from 48 to 4 and the
        // body pushes on from 0.12 to 0.14.
        var snap = lunge with { Jaw = 4, Snarl = true, SnapLines = true, HeadTilt = -4, BodyShift = 0.14f };
        return [crouch, lunge, snap];
    }

    private static DogPose[] Barking()
    {
        var bark = Stand with
        {
            FrontNear = new(0.25f, 0), FrontFar = new(0.17f, 0), BackNear = new(-0.2f, 0), BackFar = new(-0.28f, 0),
            HeadTilt = 16, HeadShift = new(0, 0.02f), Jaw = 30, BarkLines = true, TailAngle = 55,
        };
        // The copy would carry over the open jaw and the bark lines, so both are reset to make the
        // pause between barks.
        return [bark, bark with { Jaw = 0, BarkLines = false, HeadTilt = 6, HeadShift = Vector2.Zero }];
    }

    // A scowling dog does not bark, it roars: head thrown up, jaws wide, hackles raised.
    private static DogPose[] Roaring()
    {
        var roar = Stand with
        {
            Pitch = -3, BodyShift = -0.03f, FrontNear = new(0.28f, 0), FrontFar = new(0.2f, 0), BackNear = new(-0.22f, 0), BackFar = new(-0.3f, 0),
            HeadTilt = 24, HeadShift = new(0.02f, 0.03f), Jaw = 48, Eyes = DogEyes.Angry, Hackles = true, BarkLines = true,
            TailAngle = 20, EarSwing = 45,
        };
        // Unlike Barking, the second frame keeps the bark lines and a jaw of 36, so the roar
        // wavers but does not break off.
        return [roar, roar with { Jaw = 36, HeadTilt = 18, HeadShift = new(0.03f, 0.02f), EarSwing = 55 }];
    }

    private static AnimationClip Clip(DogLook look, string state, float fps, DogPose[] poses)
    {
        var frames = new Sprite[poses.Length];
        // Frame names join look, state and index, so they differ between dogs only as long as the
        // looks' names do.
        for (int i = 0; i < poses.Length; i++)
            frames[i] = DogFigure.Draw($"dog-{look.Name}-{state}-{i}", look, poses[i]);
        return new AnimationClip(state, fps, true, frames);
    }
}
