namespace Pawcel.Engine;

/// <summary>
/// Saves made until it is disposed reach the file together, in one write, so a crash keeps all of them or none.
/// Batches nest: the outermost one writes.
/// </summary>
public sealed class SaveBatch : IDisposable
{
    private readonly SaveStore _store;
    private bool _ended;

    internal SaveBatch(SaveStore store) => _store = store;

    public void Dispose()
    {
        if (_ended)
            return;
        _ended = true;
        _store.EndBatch();
    }
}
