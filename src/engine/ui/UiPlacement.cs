namespace Varkestrel.Engine;

/// <summary>An upright rectangle of the window, in pixels.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}

/// <summary>
/// Where an element ends up: its own rectangle runs from zero to <paramref name="Size"/>, and <paramref name="ToScreen"/> takes
/// it to pixels. Placements are worked out when asked for, so frames that nobody draws pay nothing for them.
/// </summary>
public readonly record struct UiPlacement(Matrix3x2 ToScreen, Vector2 Size, float Alpha)
{

    public static UiPlacement Screen => new(Matrix3x2.CreateScale(Canvas.PixelsPerUnit), Application.ScreenSize / Canvas.PixelsPerUnit, 1);

    public ScreenRect Bounds
    {
        get
        {
            var centre = Vector2.Transform(Size / 2, ToScreen);
            var reach = (Vector2.Abs(ToScreen.X) * Size.X + Vector2.Abs(ToScreen.Y) * Size.Y) / 2;
            return new ScreenRect(centre - reach, centre + reach);
        }
    }

    public static UiPlacement Of(SceneObject element) =>
        (element.Get<Canvas>() is null && element.Transform.Parent is { } parent ? Of(parent.SceneObject) : Screen).Child(element);

    /// <summary>A screen point in the element's own units; not a number when the element is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    public bool Contains(Vector2 screenPoint) => new ScreenRect(default, Size).Contains(ToLocal(screenPoint));

    internal UiPlacement Child(SceneObject element)
    {
        var placement = element.Get<UiRect>()?.PlaceIn(this) ?? this;
        return element.Get<CanvasGroup>() is { } group ? placement with { Alpha = Alpha * float.Clamp01(group.Alpha) } : placement;
    }
}
