namespace Varkestrel.Scripts.Game;

/// <summary>An accessory, and the tag of the body part it belongs on.</summary>
public sealed class AccessoryInfo : DataAsset
{
    internal FastAssetReferenceSceneObject _accessoryTemplate = null!;
    internal Tag _bodyPartTag = null!;

    public FastAssetReferenceSceneObject AccessoryTemplate => _accessoryTemplate;

    public Tag BodyPartTag => _bodyPartTag;
}

public sealed class AccessoryInfoList : NotUnloadableDataAsset
{
    internal AccessoryInfo[] _accessoryInfos = [];

    public IReadOnlyList<AccessoryInfo> AccessoryInfos => _accessoryInfos;
}
