namespace Varkestrel.Scripts.UI.Popups;

/// <summary>An entry of the popup catalogue. Its name is the <see cref="PopupNames"/> member of its popup.</summary>
public sealed class PopupInfo : DataAsset
{
    internal FastAssetReferenceSceneObject _popupAsset = null!;

    public FastAssetReferenceSceneObject PopupAsset => _popupAsset;
}
