/*
 * Detaches a transform from its parent, on a call or, for its own, on creation if _unparentOnAwake
 * is set.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

public class Unparenter : Component
{
    internal bool _unparentOnAwake;

    public void Unparent() => Unparent(Transform);

    public void Unparent(Transform transformToUnparent) => transformToUnparent.SetParent(null);

    protected override void OnCreated()
    {
        if (_unparentOnAwake) Unparent();
    }
}
