/*
 * Holds one look's name, mesh and picture, the last two as references, and the list of looks.
 * LevelManager loads the mesh when it dresses a character.
 */
namespace Varkestrel.Scripts.Game;

/// <summary>What a character looks like.</summary>
public sealed class CharacterLookInfo : DataAsset
{
    /// <summary>
    /// Part of the save key for an opened look, so changing it loses that flag.
    /// </summary>
    internal string _lookName = "";
    internal FastAssetReference<Mesh> _characterLookMesh = null!;
    internal FastAssetReference<Sprite> _characterLookSprite = null!;

    public string LookName => _lookName;

    public FastAssetReference<Mesh> CharacterLookMesh => _characterLookMesh;

    public FastAssetReference<Sprite> CharacterLookSprite => _characterLookSprite;
}

public sealed class CharacterLookInfoList : NotUnloadableDataAsset
{
    internal CharacterLookInfo[] _characterLookInfos = [];

    public IReadOnlyList<CharacterLookInfo> CharacterLookInfos => _characterLookInfos;
}
