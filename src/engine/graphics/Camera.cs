namespace Varkestrel.Engine;

/// <summary>Looks along its object's forward. Screen points are pixels from the top left of the window.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the window shows: the one enabled last.</summary>
    public static Camera? Main => Roster<Camera>.Newest;

    /// <summary>The screen's width over its height.</summary>
    public static float Aspect => Application.ScreenSize.X / Application.ScreenSize.Y;

    /// <summary>In degrees, from the top of the screen to its bottom.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>The colour half way up the sky; until it is set, the <see cref="Atmosphere.Horizon"/>.</summary>
    public Color? BackgroundColor { get; set; }

    /// <summary>What is drawn, shake and all.</summary>
    public Viewpoint Viewpoint => Steady with { Rotation = Transform.Rotation * PictureEffects.ViewTurn };

    private Viewpoint Steady => new(Transform.Position, Transform.Rotation, FieldOfView);

    public Ray ScreenPointToRay(Vector2 screenPoint) => Steady.RayThrough(screenPoint, Application.ScreenSize);

    /// <inheritdoc cref="Viewpoint.Project"/>
    public Vector3 WorldToScreen(Vector3 point) => Steady.Project(point, Application.ScreenSize);

    /// <summary>In shares of the screen: (0, 0) at the top left, (1, 1) at the bottom right.</summary>
    public Vector2 ScreenToViewport(Vector2 screenPoint) => screenPoint / Application.ScreenSize;

    protected override void OnEnabled() => Roster<Camera>.All.Add(this);

    protected override void OnDisabled() => Roster<Camera>.All.Remove(this);
}
