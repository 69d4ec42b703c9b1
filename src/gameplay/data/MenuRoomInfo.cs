/*
 * Groups the references that the menu room is built from: one room, and arrays of scenes and throw
 * objects that start empty rather than null, so looping over them needs no check.
 */
namespace Varkestrel.Scripts.Game;

/// <summary>What the menu room is made of.</summary>
public sealed class MenuRoomInfo : DataAsset
{
    internal FastAssetReferenceSceneObject _roomTemplate = new();
    internal FastAssetReferenceSceneObject[] _sceneTemplates = [];
    internal FastAssetReferenceSceneObject[] _throwObjectTemplates = [];

    public FastAssetReferenceSceneObject RoomTemplate => _roomTemplate;

    public IReadOnlyList<FastAssetReferenceSceneObject> SceneTemplates => _sceneTemplates;

    public IReadOnlyList<FastAssetReferenceSceneObject> ThrowObjectTemplates => _throwObjectTemplates;
}
