/*
 * Turns the object in each late frame towards Target while that is alive, and otherwise along
 * LookAxis, where zero leaves the rotation alone.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Faces a transform, or without one a fixed direction.</summary>
public class LookAtTarget : Component
{
    internal bool _isMainCamera;
    public Transform? Target;
    internal Vector3 _localRotationOffset;
    public Vector3 LookAxis;

    protected override void OnFirstFrame()
    {
        if (_isMainCamera) Target = Camera.Main?.Transform;
    }

    protected override void OnLateFrame()
    {
        if (Target.IsAlive())
        {
            Transform.LookAt(Target.Position);
            // LookAt has just set the rotation afresh, so the offset does not add up from frame to
            // frame.
            if (_localRotationOffset != Vector3.Zero) Transform.LocalEulerAngles += _localRotationOffset;
        }
        else if (LookAxis != Vector3.Zero)
        {
            Transform.Forward = LookAxis;
        }
    }
}
