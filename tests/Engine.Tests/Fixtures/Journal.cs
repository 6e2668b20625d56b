namespace Pawcel.Engine.Tests.Fixtures;

/// <summary>The shared record of what fixture components saw, in the order they saw it.</summary>
public sealed class Journal
{
    private readonly List<string> _entries = new();

    public IReadOnlyList<string> Entries => _entries;

    public void Add(string entry) => _entries.Add(entry);

    public void Clear() => _entries.Clear();

    /// <summary>The entries of one step ("Awake", "Update", ...), as the names of the objects that ran it.</summary>
    public List<string> Of(string step)
    {
        var names = new List<string>();
        foreach (var entry in _entries)
            if (entry.EndsWith("." + step, StringComparison.Ordinal))
                names.Add(entry[..^(step.Length + 1)]);
        return names;
    }

    /// <summary>The steps one object ran, in order.</summary>
    public List<string> For(string name)
    {
        var steps = new List<string>();
        foreach (var entry in _entries)
            if (entry.StartsWith(name + ".", StringComparison.Ordinal))
                steps.Add(entry[(name.Length + 1)..]);
        return steps;
    }

    public int IndexOf(string entry) => _entries.IndexOf(entry);
}
