namespace Pawcel.Engine;

/// <summary>Shared configuration data; one instance per asset for the whole run, whoever refers to it.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    /// <summary>Runs once, when the asset is registered for the run (the save store is open by then).</summary>
    protected internal virtual void OnLoad() { }

    public override string ToString() => Name;
}
