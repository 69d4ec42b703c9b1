/*
 * Describes a map by its template, its picture and its smallest and largest number of input
 * players. LevelManager instantiates the template under its level holder before it spawns the
 * characters.
 */
namespace Varkestrel.Scripts.Game;

/// <summary>One map of a mode, and the seat counts it offers.</summary>
public sealed class ModeMapInfo : DataAsset
{
    internal FastAssetReferenceSceneObject _mapTemplate = null!;
    internal FastAssetReference<Sprite> _mapSprite = null!;
    internal int _minInputPlayersCount;
    internal int _maxInputPlayersCount;

    public FastAssetReferenceSceneObject MapTemplate => _mapTemplate;

    public FastAssetReference<Sprite> MapSprite => _mapSprite;

    public int MINInputPlayersCount => _minInputPlayersCount;

    public int MAXInputPlayersCount => _maxInputPlayersCount;
}
