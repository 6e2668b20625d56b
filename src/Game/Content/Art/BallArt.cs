/*
 * Draws the ball in code and hands it out as one still sprite and one set of two clips. Both are
 * built on first use and then shared, so callers get the same objects each time. Build takes its
 * resting frames from Draw and its flying ones from Spin.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The thrown tennis ball: a ball centred on its pivot that spins in flight and, landed, bobs over its shadow.</summary>
public static class BallArt
{
    public const string Idle = "Idle";
    public const string Flying = "Flying";
    public const float Radius = 0.15f;

    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Shadow = Color.Hex(0x000000, 60);
    private static readonly Color Trail = Color.White.WithAlpha(190);
    private static readonly Lazy<Sprite> BallSprite = new(() => Draw("ball", 0, false));
    private static readonly Lazy<AnimationSet> Set = new(Build);

    public static Sprite Ball => BallSprite.Value;

    public static AnimationSet Animations => Set.Value;

    private static AnimationSet Build()
    {
        // The middle height comes twice, so the bob rises and falls in even steps and meets its
        // start again when the cycle repeats.
        float[] heights = [0, 0.04f, 0.07f, 0.04f];
        var resting = new Sprite[heights.Length];
        for (int i = 0; i < resting.Length; i++)
            resting[i] = Draw($"ball-idle-{i}", heights[i], true);
        var spinning = new Sprite[4];
        for (int i = 0; i < spinning.Length; i++)
            spinning[i] = Spin($"ball-flying-{i}", i * 45);
        return new AnimationSet(new AnimationClip(Idle, 6, true, resting), new AnimationClip(Flying, 16, true, spinning));
    }

    // Thrown down and back, so the streaks trail up and ahead of it.
    private static Sprite Spin(string name, float degrees)
    {
        var b = new SpriteBuilder(Ink, 0.03f);
        for (int i = 0; i < 2; i++)
        {
            // The factors 0.8 and 0.6 give a direction of length 1, so the first streak starts
            // 0.1875 from the centre, outside the 0.15 radius.
            float from = Radius * (1.25f + 0.45f * i);
            b.Line(from * 0.8f, from * 0.6f + i * 0.05f, from * 0.8f + 0.14f, from * 0.6f + i * 0.05f + 0.14f, Trail, 0.035f);
        }
        // Only the ball turns; the streaks are drawn before this scope and keep their direction in
        // all four frames.
        using (b.At(0, 0, degrees))
            TennisBall.Add(b, 0, 0, Radius);
        return b.Build(name);
    }

    private static Sprite Draw(string name, float lift, bool shadow)
    {
        var b = new SpriteBuilder(Ink, 0.03f);
        // The shadow stays on the ground and narrows as the ball rises: 0.27 wide at lift 0, 0.228
        // at lift 0.07.
        if (shadow)
            b.Ellipse(0, -Radius - 0.03f, Radius * (1.8f - lift * 4), 0.06f, Shadow, outlined: false);
        TennisBall.Add(b, 0, lift, Radius);
        return b.Build(name);
    }
}
