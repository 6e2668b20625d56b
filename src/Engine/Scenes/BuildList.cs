namespace Pawcel.Engine;

/// <summary>The game's scenes by build index and name, each with the code that builds it.</summary>
public sealed class BuildList
{
    private readonly List<SceneEntry> _entries = new();

    /// <summary>Registers the run's data assets, once, when a runtime starts.</summary>
    public Action<AssetRegistry>? RegisterAssets { get; init; }

    public int Count => _entries.Count;

    public IReadOnlyList<SceneEntry> Entries => _entries;

    public BuildList Add(string name, Action<Scene> build)
    {
        _entries.Add(new SceneEntry(name, _entries.Count, build));
        return this;
    }

    public SceneEntry? Get(int index) => index >= 0 && index < _entries.Count ? _entries[index] : null;

    public int IndexOf(string name)
    {
        for (int i = 0; i < _entries.Count; i++)
            if (_entries[i].Name == name)
                return i;
        return -1;
    }
}

public sealed record SceneEntry(string Name, int Index, Action<Scene> Build);
