/*
 * Sets the layer of the listed objects, on a call or on the first frame if _switchOnStart is set.
 * An index passed in is used once and does not replace _layerIndex.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Moves objects, but not their children, to another layer.</summary>
public class LayerSwitcher : Component
{
    internal bool _switchOnStart;
    internal int _layerIndex;
    internal SceneObject[] _sceneObjects = [];

    public void SwitchLayer() => SwitchLayer(_layerIndex);

    public void SwitchLayer(int layerIndex)
    {
        foreach (var sceneObject in _sceneObjects) sceneObject.Layer = layerIndex;
    }

    protected override void OnFirstFrame()
    {
        if (_switchOnStart) SwitchLayer();
    }
}
