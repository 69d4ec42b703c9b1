namespace Varkestrel.Engine;

/// <summary>The simulation seen from the front: its slice at z = 0.</summary>
public static class Physics2D
{
    public static Vector2 Gravity => Physics.Gravity.AsVector2();

    /// <summary>Where a line first meets a collider, if it does.</summary>
    public static Vector2? Linecast(Vector2 from, Vector2 to, LayerMask mask) =>
        Physics.Linecast(new Vector3(from, 0), new Vector3(to, 0), out var hit, mask) ? hit.Point.AsVector2() : null;
}
