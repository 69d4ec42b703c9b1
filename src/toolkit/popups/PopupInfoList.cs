namespace Varkestrel.Scripts.UI.Popups;

/// <summary>The popup catalogue.</summary>
public sealed class PopupInfoList : DataAsset
{
    internal PopupInfo[] _popups = [];

    public IReadOnlyList<PopupInfo> Popups => _popups;

    public async Task InstantiatePopupAsync(PopupNames popupName, Transform parent, Action<SceneObject>? callback)
    {
        var instancing = Find(popupName).PopupAsset.InstantiateAsync(parent);

        // It may be told to close in the frame it appears, before this task goes on, and it closes under its name.
        instancing.Completed += made => made.Result?.Get<PopupUI>()?.TakeName(popupName);
        var popup = await instancing;
        if (popup.IsAlive()) callback?.Invoke(popup);
        else if (parent.IsAlive()) Log.Error($"[PopupManager]: Failed to load popup | name = {popupName}");
    }

    public SceneObject? InstantiatePopupSync(PopupNames popupName, Transform parent) => Find(popupName).PopupAsset.Instantiate(parent);

    public void ReleasePopup(SceneObject? popup)
    {
        if (popup.IsAlive()) AssetSystem.ReleaseInstance(popup);
    }

    private PopupInfo Find(PopupNames popupName) => Array.Find(_popups, popup => popup.Name == popupName.ToString())
        ?? throw new KeyNotFoundException($"[PopupManager]: There is no popup with such name | name = {popupName}");
}
