namespace Varkestrel.Engine;

/// <summary>How a <see cref="GroupCamera"/> looks at the map that carries this component.</summary>
public sealed class CameraFraming : Component
{
    // Limits are authored for a wide screen; a narrower one may back off further.
    private const float AuthoredAspect = 16f / 9;

    // A close-up leaves the foot of the screen to a caption.
    private const float CloseUpDistance = 12.5f, CaptionShare = 0.18f;

    private static readonly PerRun<CameraFraming> _default = new(() => new CameraFraming());

    // The angles never change, and the camera asks for the turn every frame: it is worked out once, which is dearer than it looks.
    private Quaternion? _rotation;
    private float? _spread;

    public static CameraFraming Current => Roster<CameraFraming>.Newest ?? _default.Value;

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; init; } = 34;

    public float Yaw { get; init; }

    public float FieldOfView { get; init; } = 30;

    public float MinDistance { get; init; } = 18;

    public float MaxDistance { get; init; } = 60;

    /// <summary>The box of the world in which members are followed. The camera lets one that leaves it go.</summary>
    public Bounds Area { get; init; } = new(new Vector3(-20, 0, -20), new Vector3(20, 6, 20));

    /// <summary>Points of the world that stay in view as well.</summary>
    public Vector3[] Landmarks { get; init; } = [];

    /// <summary>The shares of the screen that are left to the score panel and the sticks.</summary>
    public (float Top, float Sides, float Bottom) Margins { get; init; } = (0.12f, 0.06f, 0.02f);

    public Quaternion Rotation => _rotation ??= Quaternion.Euler(Pitch, Yaw, 0);

    /// <summary>The nearest place that shows some balls (radius in W). Both are along the camera's own axes.</summary>
    internal Vector3 Fit(List<Vector4> balls, bool closeUp)
    {
        float spread = _spread ??= MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        float sideways = spread * Camera.Aspect * (1 - 2 * Margins.Sides);
        var (closest, bottom) = closeUp ? (CloseUpDistance, CaptionShare) : (MinDistance, Margins.Bottom);
        var slopes = new Vector4(sideways, sideways, spread * (1 - 2 * Margins.Top), spread * (1 - 2 * bottom));

        // Push the right, left, top and bottom planes of the view outwards until every ball is inside.
        var planes = new Vector4(float.MinValue);
        float nearest = float.MaxValue, farthest = float.MinValue;
        foreach (var ball in balls)
        {
            var outwards = new Vector4(ball.X, -ball.X, ball.Y, -ball.Y) - slopes * ball.Z;
            planes = Vector4.Max(planes, outwards + Vector4.SquareRoot(Vector4.One + slopes * slopes) * ball.W);
            (nearest, farthest) = (MathF.Min(nearest, ball.Z), MathF.Max(farthest, ball.Z));
        }

        // The camera stands where opposite planes meet, whichever pair meets further back.
        float middle = (nearest + farthest) / 2;
        float needed = middle + MathF.Max((planes.X + planes.Y) / (slopes.X + slopes.Y), (planes.Z + planes.W) / (slopes.Z + slopes.W));
        float limit = MaxDistance * MathF.Max(1, AuthoredAspect / Camera.Aspect);
        float z = middle - MathF.Max(closest, MathF.Min(needed, limit));
        planes += slopes * z;
        return new Vector3((planes.X - planes.Y) / 2, (planes.Z - planes.W) / 2, z);
    }

    protected override void OnEnabled() => Roster<CameraFraming>.All.Add(this);

    protected override void OnDisabled() => Roster<CameraFraming>.All.Remove(this);
}
