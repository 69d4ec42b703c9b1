namespace Varkestrel.Engine;

// From the animation to the muscles' targets, and from the muscles back on to the bones.
public sealed partial class PuppetRig
{
    private const float MappingFadeSeconds = 0.2f;

    // Farther than this in one frame, the animated body was put somewhere else, and the ragdoll goes with it.
    private const float TeleportDistance = 1;

    private Vector3 _lastTargetPosition, _targetSpin, _simulatedHipsPosition;
    private Quaternion _lastTargetRotation;
    private float _presence, _standingHipsHeight;
    private bool _hasPose;

    internal static void PoseAll()
    {
        foreach (var rig in Roster<PuppetRig>.All) Log.Guard(rig, static self => self.Pose());
    }

    /// <summary>Moves the animated body without taking that for movement.</summary>
    internal void PlaceTarget(Vector3 position, Quaternion rotation)
    {
        Target.SetPose(position, rotation);
        (_lastTargetPosition, _lastTargetRotation) = (position, rotation);
    }

    private void Pose()
    {
        if (IsLoose && _hasPose) FollowHips();
        else if (Seat.IsAlive()) Target.SetPose(Seat.Position, Seat.Rotation);
        TrackTarget();
        foreach (var muscle in Muscles) muscle.ReadTarget(_hasPose ? Time.DeltaTime : 0);
        if (!_hasPose) ApplyMode();
        _hasPose = true;

        if (_mode == RigMode.Active) ReadMuscles();
        else _presence = float.MoveTowards(_presence, 0, Time.DeltaTime / MappingFadeSeconds);
        ShowMuscles(MappingWeight * _presence);
        if (_mode == RigMode.Active) return;
        foreach (var muscle in Muscles) muscle.MoveToBone();
    }

    // The body's origin stays under the hips by their standing height while they are upright, and by less as they tip over.
    private void FollowHips()
    {
        const float LyingShare = 0.4f;
        var hips = this[BodyPart.Hips];
        float drop = _standingHipsHeight * Math.Clamp(hips.Transform.Up.Y, LyingShare, 1);
        PlaceTarget(hips.JointPosition - Vector3.Up * drop, Target.Rotation);
        (TargetVelocity, _targetSpin) = (Vector3.Zero, Vector3.Zero);
    }

    private void TrackTarget()
    {
        var moved = Target.Position - _lastTargetPosition;
        if (_hasPose && moved.Length() > TeleportDistance)
        {
            foreach (var muscle in Muscles) muscle.Transform.Position += moved;
        }
        else if (_hasPose && Time.DeltaTime > 0)
        {
            TargetVelocity = moved / Time.DeltaTime;
            _targetSpin = Placement.Turn(_lastTargetRotation, Target.Rotation) / Time.DeltaTime;
        }

        (_lastTargetPosition, _lastTargetRotation) = (Target.Position, Target.Rotation);
    }

    private void ReadMuscles()
    {
        _presence = 1;
        _simulatedHipsPosition = Target.InverseTransformPoint(this[BodyPart.Hips].JointPosition);
        foreach (var muscle in Muscles)
        {
            muscle.SimulatedBend = (muscle.Parent?.Transform ?? Target).Rotation.Inverted() * muscle.Transform.Rotation;
        }
    }

    // Only the hips are moved; every other bone is only turned, so the skin never tears where a joint gives.
    private void ShowMuscles(float weight)
    {
        if (weight <= 0) return;
        foreach (var muscle in Muscles)
        {
            var position = muscle.Bone.LocalPosition;
            if (muscle.Parent is null) position = Vector3.Lerp(position, _simulatedHipsPosition, weight);
            muscle.Bone.SetLocalPose(position, Quaternion.Normalize(Quaternion.Slerp(muscle.TargetBend, muscle.SimulatedBend, weight)));
        }
    }
}
