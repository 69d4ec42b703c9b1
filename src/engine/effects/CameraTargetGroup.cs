namespace Varkestrel.Engine;

/// <summary>The things that a camera keeps in view, each as a ball around a transform.</summary>
public sealed class CameraTargetGroup : Component
{
    /// <summary>A weight under 1 lets a member pull the view only part of the way; a destroyed one does not pull at all.</summary>
    public readonly record struct Member(Transform Target, float Weight, float Radius);

    private readonly List<Member> _members = [];

    public IReadOnlyList<Member> Members => _members;

    public void AddMember(Transform target, float weight, float radius) => _members.Add(new Member(target, weight, radius));

    public void RemoveMember(Transform target)
    {
        int index = _members.FindIndex(member => member.Target == target);
        if (index >= 0) _members.RemoveAt(index);
    }
}
