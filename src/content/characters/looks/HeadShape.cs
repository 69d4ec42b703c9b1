namespace Varkestrel.Content;

/// <summary>The head that every look shares, so that one set of faces fits them all.</summary>
internal static class HeadShape
{
    /// <summary>In the character's own space, at rest.</summary>
    public static readonly Vector3 Centre = new(0, 1.6f, .02f);

    public static readonly Vector3 Radii = new(.5f, .44f, .46f);

    /// <summary>The centre as the head bone sees it: the place for faces and hats.</summary>
    public static Vector3 OnBone => Centre - Skeleton.Of(BodyPart.Head).Joint;

    /// <summary>A point above the skin, from the centre. A spot is in degrees: right of the nose, and up from level.</summary>
    public static (Vector3 Position, Vector3 Normal) At(Vector2 spot, float above = 0)
    {
        var (sin, cos) = float.SinCosPi(spot.Y / 180);
        var direction = Vector3.Polar(spot.X, cos, sin);
        var normal = (direction / Radii).Unit();
        return (direction * Radii + normal * above, normal);
    }
}
