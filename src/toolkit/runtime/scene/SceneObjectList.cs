/*
 * Keeps scene objects in a data asset and hands out the array itself.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

public class SceneObjectList : DataAsset
{
    internal SceneObject[] _sceneObjects = [];

    public SceneObject[] SceneObjects => _sceneObjects;
}
