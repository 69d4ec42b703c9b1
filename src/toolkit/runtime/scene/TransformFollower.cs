/*
 * Moves this object after FollowTarget at the moment that _updateType names. The first frame sets
 * up one source of calls to Follow, a subscription or, for the end of the frame, a routine. Follow
 * decides whether to wait, move or destroy, and MoveAfter works out the new position and angles.
 */
using R3;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Follows another transform on chosen axes, at once or smoothly.</summary>
public class TransformFollower : Component
{
    internal bool _isFollowMainCamera;
    public Transform? FollowTarget;
    internal UpdateType _updateType;
    internal Vector3 _offset;
    internal bool _isXFollow, _isYFollow, _isZFollow;
    internal bool _isLocalOffset;
    internal bool _isKeepSameRotation;
    internal bool _isXFollowRot, _isYFollowRot, _isZFollowRot;
    internal bool _smoothFollow;
    internal float _followSpeed;
    internal float _maxDistance;
    internal bool _destroyOnMainTargetNull;
    internal int _framesToPass;
    private int _framesPassed;

    public bool IsFollowing { get; set; } = true;

    protected override void OnFirstFrame()
    {
        // A target that is already set wins over the main camera.
        if (_isFollowMainCamera) FollowTarget ??= Camera.Main?.Transform;
        var ticks = _updateType switch
        {
            UpdateType.Frame => this.EveryFrame(),
            UpdateType.PhysicsStep => this.EveryPhysicsStep(),
            UpdateType.LateFrame => this.EveryLateFrame(),
            _ => null,
        };
        ticks?.Subscribe(_ => Follow());
        if (_updateType == UpdateType.EndOfFrame) StartRoutine(FollowRoutine());
    }

    /// <summary>
    /// Takes each axis from the followed value if its flag is set, and otherwise keeps the object's
    /// own.
    /// </summary>
    private static Vector3 Choose(Vector3 followed, Vector3 own, bool x, bool y, bool z) =>
        new(x ? followed.X : own.X, y ? followed.Y : own.Y, z ? followed.Z : own.Z);

    private IEnumerator<Wait> FollowRoutine()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Follow();
        }
    }

    private void Follow()
    {
        // While switched off, no frames are counted and a lost target does not destroy the object.
        if (!IsFollowing) return;
        // With _framesToPass 2, two calls only count and the third moves and starts over.
        if (_framesPassed < _framesToPass) _framesPassed++;
        else if (FollowTarget.IsAlive()) MoveAfter(FollowTarget);
        else if (_destroyOnMainTargetNull) SceneObject.Destroy();
    }

    private void MoveAfter(Transform target)
    {
        _framesPassed = 0;
        // A local offset turns with the target; the other kind keeps its world direction.
        var anchor = _isLocalOffset ? target.TransformPoint(_offset) : target.Position + _offset;
        var position = Choose(anchor, Transform.Position, _isXFollow, _isYFollow, _isZFollow);
        var angles = Choose(target.EulerAngles, Transform.EulerAngles, _isXFollowRot, _isYFollowRot, _isZFollowRot);
        if (_smoothFollow)
        {
            // The share of the remaining way covered in this call: speed 5 at a step of 0.02
            // covers a tenth.
            float share = _followSpeed * (_updateType == UpdateType.PhysicsStep ? Time.FixedDeltaTime : Time.DeltaTime);
            Transform.Position.LerpNonAlloc(position, out position, share);
            Transform.EulerAngles.LerpNonAlloc(angles, out angles, share);
            // Measured from the target itself, not from the offset anchor; zero sets no limit.
            if (_maxDistance > 0) position = target.Position + (position - target.Position).AtMost(_maxDistance);
        }

        Transform.Position = position;
        // Without this flag the three rotation axes have no effect.
        if (_isKeepSameRotation) Transform.EulerAngles = angles;
    }
}
