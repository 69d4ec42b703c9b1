namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Keys by name.</summary>
public sealed class AssetReferenceList : DataAsset
{
    internal AssetKey[] _assetReferences = [];
    internal string[] _assetReferenceNames = [];

    public IReadOnlyList<AssetKey> AssetReferences => _assetReferences;

    public IReadOnlyList<string> AssetReferenceNames => _assetReferenceNames;

    /// <summary>The first key stands in for a name that is not listed.</summary>
    public AssetKey? GetAssetReferenceByName(string assetName) =>
        _assetReferences.ElementAtOrDefault(Math.Max(0, Array.IndexOf(_assetReferenceNames, assetName)));
}
