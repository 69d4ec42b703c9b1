/*
 * Fills and empties a camera target group while keeping the members it had at the first frame.
 * OnFirstFrame counts those, so SetTargets has to come later, or its targets would count as
 * permanent too.
 */
namespace Varkestrel.Scripts.Game;

/// <summary>Puts the characters into the camera's target group, and takes a loser out a moment after its fall.</summary>
public sealed class CameraTargetGroupSetter : Component
{
    internal CameraTargetGroup _cameraTargetGroup = null!;
    internal float _defaultTargetWeight = 1;
    internal float _defaultTargetRadius = 2;
    internal float _delayBeforeRemoveMember = 1;
    private int _alreadyExistTargets;

    public void SetTargets(Transform[] targets)
    {
        foreach (var target in targets) _cameraTargetGroup.AddMember(target, _defaultTargetWeight, _defaultTargetRadius);
    }

    public void RemoveTarget(Transform target) => TimersController.StartTimer(
        _delayBeforeRemoveMember, "", TimersController.Scheduler.IgnoreTimeScale, () => _cameraTargetGroup.RemoveMember(target));

    public void RemoveAllTargets()
    {
        // Removes from the end until the counted number is left: 1 at the start and 4 added means
        // four removals.
        var members = _cameraTargetGroup.Members;
        while (members.Count > _alreadyExistTargets) _cameraTargetGroup.RemoveMember(members[^1].Target);
    }

    protected override void OnFirstFrame() => _alreadyExistTargets = _cameraTargetGroup.Members.Count;
}
