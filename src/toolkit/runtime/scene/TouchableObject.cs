/*
 * Casts a ray from the main camera through the pointer at each press, and invokes the event if the
 * nearest hit is the target collider. Colliders outside _layerMask or beyond _maxDistance neither
 * count nor block.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Reports a press on a collider, unless the interface or another collider is in front of it.</summary>
public class TouchableObject : Component
{
    private const int MostHits = 5;

    internal Collider _targetObject = null!;
    internal LayerMask _layerMask;
    internal float _maxDistance = 100;
    internal SceneEvent _onObjectTouch = [];
    private readonly RaycastHit[] _hits = new RaycastHit[MostHits];
    private Camera? _camera;

    public void AddOnTouchListener(Action action) => _onObjectTouch.AddListener(action);

    protected override void OnFirstFrame() => _camera = Camera.Main;

    protected override void OnFrame()
    {
        if (_camera is null || !Input.PointerWentDown || HelpersAndExtensions.IsOverUI(Input.PointerPosition)) return;
        // The buffer is reused and searched without a hit count, so hits from an earlier press
        // must not remain.
        Array.Clear(_hits);
        var ray = _camera.ScreenPointToRay(Input.PointerPosition);
        if (Physics.RaycastAll(ray.Origin, ray.Direction, _hits, _maxDistance, _layerMask) == 0) return;
        // The nearest hit is put in the first slot, which the comparison below reads.
        _hits.GetNearestHit(_camera.Transform.Position, out _hits[0]);
        if (_hits[0].Collider == _targetObject) _onObjectTouch.Invoke();
    }
}
