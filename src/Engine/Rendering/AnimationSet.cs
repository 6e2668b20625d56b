/*
 * Finds clips by their own names, matching case, and gives null for an unknown one.
 */
namespace Pawcel.Engine;

/// <summary>The states an animator can play, by name.</summary>
public sealed class AnimationSet
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);

    public AnimationSet(params AnimationClip[] clips)
    {
        // The indexer overwrites, so of two clips sharing a name the later stays.
        foreach (var clip in clips)
            _clips[clip.Name] = clip;
    }

    public IEnumerable<string> StateNames => _clips.Keys;

    public AnimationClip? Find(string name) => _clips.GetValueOrDefault(name);
}
