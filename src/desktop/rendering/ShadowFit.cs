namespace Varkestrel.Desktop;

/// <summary>Aims the sun's shadow map at what a camera frames, so that shadows stand still while the camera moves.</summary>
internal sealed class ShadowFit
{
    public const int MapSize = 1024;

    private const float Margin = 1.2f, Slack = 1.25f, Depth = 60;
    private const float NearestFocus = 4, FarthestFocus = 60, UsualFocus = 18;

    private float _radius;

    /// <summary>How far ahead of the camera the action is.</summary>
    public float Focus { get; private set; }

    /// <summary>The width of one texel in the world.</summary>
    public float Texel => 2 * _radius / MapSize;

    public Frustum Aim(DrawList list, float aspect)
    {
        var viewpoint = list.Viewpoint;
        Focus = FocusOf(list);
        // The size changes only in rare steps and the centre only by whole texels; otherwise the edges would crawl.
        float needed = Focus * viewpoint.Spread * MathF.Max(aspect, 1.5f) * Margin;
        if (needed > _radius || needed < _radius / (Slack * Slack)) _radius = needed * MathF.Sqrt(Slack);
        var sun = Quaternion.LookRotation(-list.Atmosphere.ToSun);
        var centre = sun.Inverted() * (viewpoint.Position + viewpoint.Forward * Focus);
        return Frustum.Box(sun * (Vector3.Round(centre / Texel) * Texel), sun, new Vector3(_radius, _radius, Depth));
    }

    // A camera that looks down frames the ground; one that looks level frames whoever stands before it.
    private static float FocusOf(DrawList list)
    {
        const float LookingDown = 0.25f;
        var (eye, forward) = (list.Viewpoint.Position, list.Viewpoint.Forward);
        if (-forward.Y > LookingDown && eye.Y > 0) return Math.Clamp(eye.Y / -forward.Y, NearestFocus, FarthestFocus);
        float sum = 0;
        foreach (var shade in list.ContactShades) sum += Vector3.Dot(shade.AsVector3() - eye, forward);
        return list.ContactShades.Count == 0 ? UsualFocus : Math.Clamp(sum / list.ContactShades.Count, NearestFocus, FarthestFocus);
    }
}
