/*
 * Keeps the assets in one list that lookups scan from the front, comparing paths exactly, case
 * included. Register adds an asset before running its OnLoad, so that step can already look up the
 * asset itself and those registered earlier.
 */
namespace Pawcel.Engine;

/// <summary>The run's data assets under resource paths such as "Data/Ads/Rewarded", in the order they were registered.</summary>
public sealed class AssetRegistry
{
    private readonly List<(string Path, DataAsset Asset)> _assets = new();

    public T Register<T>(string path, T asset) where T : DataAsset
    {
        // Searching as DataAsset makes a path unique across kinds, not per kind.
        if (Find<DataAsset>(path) is not null)
            throw new ArgumentException($"An asset is already registered at '{path}'.", nameof(path));
        // "Data/Ads/Rewarded" gives "Rewarded"; without a slash LastIndexOf returns -1 and the
        // whole path is taken.
        if (asset.Name.Length == 0)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        _assets.Add((path, asset));
        try
        {
            // An asset whose load step throws stays registered and is still returned.
            asset.OnLoad();
        }
        catch (Exception e)
        {
            Log.Error($"Exception loading asset '{path}': {e}");
        }
        return asset;
    }

    public T? Find<T>(string path) where T : DataAsset
    {
        foreach (var (assetPath, asset) in _assets)
            if (assetPath == path && asset is T match)
                return match;
        return null;
    }

    public T Get<T>(string path) where T : DataAsset =>
        Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at '{path}'.");

    /// <summary>Every asset of the kind (derived kinds too) under the folder, in registration order.</summary>
    public T[] LoadAll<T>(string folder) where T : DataAsset
    {
        // The closing slash keeps "Data/Ads" from matching "Data/AdsOld/X".
        var prefix = folder.TrimEnd('/') + "/";
        var found = new List<T>();
        foreach (var (path, asset) in _assets)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && asset is T match)
                found.Add(match);
        return found.ToArray();
    }
}
