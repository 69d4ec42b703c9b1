/*
 * Moves the camera against the pointer's drag, so that the ground seems to stick to the pointer. A
 * press stores the pointer and camera positions, and each held frame works out the camera's place
 * from these two, so no error builds up over the drag.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Lets the pointer drag the ground along under a camera.</summary>
public class MouseMoveCameraXZ : Component
{
    internal Transform _cameraTransform = null!;
    internal Camera _camera = null!;
    internal float _moveSpeed;
    private Vector2 _dragOrigin;
    private Vector3 _dragVector, _transformOriginPosition;
    private bool _isDragStarted;

    protected override void OnFrame()
    {
        if (HelpersAndExtensions.IsOverUI(Input.PointerPosition)) return;
        Transform.Position = _camera.Transform.Position;
        if (Input.PointerWentDown)
        {
            (_dragOrigin, _transformOriginPosition, _isDragStarted) = (Input.PointerPosition, _cameraTransform.Position, true);
        }

        // A press over the interface never sets _isDragStarted, so sliding off it with the pointer
        // held moves nothing.
        if (Input.PointerIsHeld && _isDragStarted)
        {
            // The screen's y runs down, against the camera's heading.
            var dragged = _camera.ScreenToViewport(_dragOrigin - Input.PointerPosition);
            // A pointer a quarter of the view to the right of the press gives dragged.X -0.25.
            _dragVector = new Vector3(dragged.X, 0, -dragged.Y).RelativeTo(_camera.Transform);
            _cameraTransform.Position = _transformOriginPosition + _dragVector * _moveSpeed;
        }

        if (Input.PointerWentUp) _isDragStarted = false;
    }
}
