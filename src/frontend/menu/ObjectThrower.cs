/*
 * Throws a fixed set of bodies in turn from the camera towards the tapped spot. RoomManager hands
 * them over through SetObjectsToThrow, and taps before that do nothing. Taps are heard only while
 * the component is enabled.
 */
namespace Varkestrel.Scripts.Menu;

/// <summary>A tap on the room throws the next object at that spot, from the camera.</summary>
public sealed class ObjectThrower : Component
{
    private const float _maxDistance = 100;

    internal LayerMask _throwTarget;
    internal float _throwForce;
    internal FeedbackPlayer _throwFX = null!;
    private RigidBody[]? _objectsToThrow;
    private int _currentObjectToThrowIndex;
    private Camera _mainCamera = null!;

    public void SetObjectsToThrow(RigidBody[] objects) => _objectsToThrow = objects;

    protected override void OnFirstFrame() => _mainCamera = Camera.Main!;

    protected override void OnEnabled() => Input.FingerDown += OnFingerDown;

    protected override void OnDisabled() => Input.FingerDown -= OnFingerDown;

    private void OnFingerDown(Finger finger)
    {
        if (finger.IsOverUI || _objectsToThrow is null) return;
        // Played ahead of the ray test, so a tap that hits no target still has its effect.
        _throwFX.Play();
        var ray = _mainCamera.ScreenPointToRay(finger.ScreenPosition);
        if (!Physics.Raycast(ray.Origin, ray.Direction, out _, _maxDistance, _throwTarget)) return;

        var thrown = _objectsToThrow[_currentObjectToThrowIndex];
        thrown.SceneObject.SetActive(true);
        thrown.Position = _mainCamera.Transform.Position;
        // Replaces the velocity, so a body thrown again loses its earlier motion.
        thrown.Velocity = ray.Direction * _throwForce;
        // With three bodies the order is 0, 1, 2, 0: the fourth throw takes back the first.
        _currentObjectToThrowIndex = (_currentObjectToThrowIndex + 1) % _objectsToThrow.Length;
    }
}
