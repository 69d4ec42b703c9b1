namespace Varkestrel.Engine;

/// <summary>
/// The links that scenery has of its own, which no <see cref="RigidBody"/> holds: in the order of their colliders, as a walk
/// over all colliders meets them. They are looked for again only after scenery has been bound or let go.
/// </summary>
internal sealed class SceneryLinks
{
    private readonly List<BodyLink> _links = [];
    private bool _changed = true;

    /// <summary>A collider has gained or lost a link of its own.</summary>
    public void NoteChange() => _changed = true;

    public List<BodyLink>.Enumerator GetEnumerator()
    {
        if (_changed) Find();
        return _links.GetEnumerator();
    }

    private void Find()
    {
        _changed = false;
        _links.Clear();
        foreach (var collider in Roster<Collider>.All)
        {
            if (collider.Link is { Owner: null } own) _links.Add(own);
        }
    }
}
