/*
 * Turns elapsed seconds into a frame and keeps no playing position, so several animators can share
 * one clip.
 */
namespace Pawcel.Engine;

/// <summary>A named animation: sprite frames shown at a steady rate, looping or holding the last frame.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float framesPerSecond, bool loop, params Sprite[] frames)
    {
        if (frames.Length == 0)
            throw new ArgumentException("A clip needs at least one frame.", nameof(frames));
        Name = name;
        FramesPerSecond = framesPerSecond;
        Loop = loop;
        Frames = frames;
    }

    public string Name { get; }

    public float FramesPerSecond { get; }

    public bool Loop { get; }

    public IReadOnlyList<Sprite> Frames { get; }

    public Sprite FrameAt(float seconds)
    {
        // The cast drops the fraction: 0.37 s at 10 frames per second gives 3, which in a
        // three-frame clip is frame 0 looping or 2 holding.
        int index = (int)(seconds * FramesPerSecond);
        index = Loop ? index % Frames.Count : Math.Min(index, Frames.Count - 1);
        return Frames[index];
    }
}
