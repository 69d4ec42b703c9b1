/*
 * Holds a seat's name, look and accessory, and whether the computer plays it, which decides the
 * template that LevelManager spawns.
 */
namespace Varkestrel.Scripts.Game;

/// <summary>One seat.</summary>
public sealed class Player
{
    public string PlayerName = "";
    public bool AIPlayer;
    public CharacterLookInfo CharacterLookInfo = null!;
    public AccessoryInfo? AccessoryInfos;
}

public sealed class PlayerInfo : NotUnloadableDataAsset
{
    internal Player _player = null!;

    public Player Player => _player;
}
