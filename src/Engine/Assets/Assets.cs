/*
 * Forwards lookups to the current run's registry, so they throw InvalidOperationException while no
 * runtime is running.
 */
namespace Pawcel.Engine;

/// <summary>The running game's data assets.</summary>
public static class Assets
{
    public static T Get<T>(string path) where T : DataAsset => Runtime.Current.Assets.Get<T>(path);

    public static T[] LoadAll<T>(string folder) where T : DataAsset => Runtime.Current.Assets.LoadAll<T>(folder);
}
