/*
 * Remembers where the element rests on its first frame, then sets its position and tilt afresh
 * from the clock on each late frame, so no error builds up.
 */
namespace Varkestrel.Content;

/// <summary>Rocks and bobs an element in real time.</summary>
internal sealed class Sway : Component
{
    private UiRect _rect = null!;
    private Canvas? _canvas;
    private Vector2 _rest;

    public float Degrees { get; init; }

    public float Height { get; init; }

    /// <summary>In radians a second.</summary>
    public float Speed { get; init; } = 3;

    public float Phase { get; init; }

    protected override void OnFirstFrame()
    {
        (_rect, _canvas) = (SceneObject.Get<UiRect>()!, SceneObject.GetInParent<Canvas>());
        // Later moves by other code are overwritten, since each frame starts from this point.
        _rest = _rect.AnchoredPosition;
    }

    protected override void OnLateFrame()
    {
        // Without a canvas the element stays still too.
        if (_canvas is not { Enabled: true }) return;
        var (sin, cos) = Math.SinCos(Time.RealTime * Speed + Phase);
        _rect.AnchoredPosition = _rest + new Vector2(0, (float)sin * Height);
        Transform.LocalEulerAngles = new Vector3(0, 0, (float)cos * Degrees);
    }
}
