using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The tennis ball pick-up: a ball centred on its pivot, and a resting state that bobs over its shadow.</summary>
public static class BallArt
{
    public const string Idle = "Idle";
    public const float Radius = 0.15f;

    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Shadow = Color.Hex(0x000000, 60);
    private static readonly Lazy<Sprite> BallSprite = new(() => Draw("ball", 0, false));
    private static readonly Lazy<AnimationSet> Set = new(Build);

    public static Sprite Ball => BallSprite.Value;

    public static AnimationSet Animations => Set.Value;

    private static AnimationSet Build()
    {
        float[] heights = [0, 0.04f, 0.07f, 0.04f];
        var frames = new Sprite[heights.Length];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = Draw($"ball-idle-{i}", heights[i], true);
        return new AnimationSet(new AnimationClip(Idle, 6, true, frames));
    }

    private static Sprite Draw(string name, float lift, bool shadow)
    {
        var b = new SpriteBuilder(Ink, 0.03f);
        if (shadow)
            b.Ellipse(0, -Radius - 0.03f, Radius * (1.8f - lift * 4), 0.06f, Shadow, outlined: false);
        TennisBall.Add(b, 0, lift, Radius);
        return b.Build(name);
    }
}
