namespace Pawcel.Engine;

/// <summary>Scripts the stand-in network's outcomes and delays; untouched, it behaves like a healthy network.</summary>
public sealed class AdsScript
{
    internal const float HealthyDelay = 0.2f;

    private readonly Dictionary<string, PlacementScript> _placements = new();

    /// <summary>Seconds from the first initialisation call to its answer.</summary>
    public float InitializationDelay { get; set; } = HealthyDelay;

    internal AdsInitializationError? InitializationError { get; private set; }

    internal string InitializationMessage { get; private set; } = string.Empty;

    public void InitializationFails(AdsInitializationError error, string message)
    {
        InitializationError = error;
        InitializationMessage = message;
    }

    public PlacementScript For(string placementId)
    {
        if (!_placements.TryGetValue(placementId, out var script))
        {
            script = new PlacementScript();
            _placements.Add(placementId, script);
        }
        return script;
    }
}
