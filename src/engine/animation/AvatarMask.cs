namespace Varkestrel.Engine;

/// <summary>The joints that a layer may move, by their places in the player's list.</summary>
public sealed class AvatarMask(params int[] joints)
{
    public bool Contains(int joint) => joints.AsSpan().Contains(joint);
}
