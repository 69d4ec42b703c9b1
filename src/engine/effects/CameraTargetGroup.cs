namespace Varkestrel.Engine;

/// <summary>The things that a camera keeps in view, each as a ball around a transform.</summary>
public sealed class CameraTargetGroup : Component
{
    /// <summary>A weight under 1 lets a member pull the view only part of the way; a destroyed one does not pull at all.</summary>
    public readonly record struct Member(Transform Target, float Weight, float Radius);

    private readonly List<Member> _members = [];

    public IReadOnlyList<Member> Members => _members;

    public void AddMember(Transform target, float weight, float radius) => _members.Add(new Member(target, weight, radius));

    /// <summary>Takes out the first member that follows the target, if any. A loser goes at every fall, so it needs no closure.</summary>
    public void RemoveMember(Transform target)
    {
        for (int i = 0; i < _members.Count; i++)
        {
            if (_members[i].Target != target) continue;
            _members.RemoveAt(i);
            return;
        }
    }
}
