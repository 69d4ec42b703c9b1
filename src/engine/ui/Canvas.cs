namespace Varkestrel.Engine;

/// <summary>
/// The root of a tree of interface elements, drawn over the world while it is enabled. It covers the window and is measured
/// in units that make it at least <see cref="ReferenceSize"/> large, whatever the window's size and shape.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public static float PixelsPerUnit =>
        MathF.Max(0.01f, MathF.Min(Application.ScreenSize.X / ReferenceSize.X, Application.ScreenSize.Y / ReferenceSize.Y));

    /// <summary>A canvas with a higher number lies over the others.</summary>
    public int SortOrder { get; init; }

    protected override void OnEnabled() => Roster<Canvas>.All.Add(this);

    protected override void OnDisabled() => Roster<Canvas>.All.Remove(this);
}
