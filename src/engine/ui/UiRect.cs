namespace Varkestrel.Engine;

/// <summary>
/// An element's rectangle within its parent's, in canvas units with y down. Anchors and pivot run from (0, 0) at the top left
/// to (1, 1). The transform's local scale and z rotation act about the pivot. An object without one fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    private ScreenRect _screenRect;
    private (int Pose, int LayoutChanges, Vector2 ScreenSize)? _laidOutFor;

    public Vector2 AnchorMin
    {
        get;
        set => Edit(ref field, value);
    } = new(0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Edit(ref field, value);
    } = new(0.5f);

    public Vector2 Pivot
    {
        get;
        set => Edit(ref field, value);
    } = new(0.5f);

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size
    {
        get;
        set => Edit(ref field, value);
    }

    /// <summary>The pivot's offset from the anchors, or from the element's place in its parent's <see cref="UiLayout"/>.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Edit(ref field, value);
    }

    /// <summary>The size that results from the anchors, in canvas units.</summary>
    public Vector2 ActualSize => UiPlacement.Of(SceneObject).Size;

    /// <summary>Laid out again only when something that places it has changed.</summary>
    public ScreenRect ScreenRect
    {
        get
        {
            var key = (Transform.Pose, SceneObject.LayoutChanges, Application.ScreenSize);
            if (_laidOutFor != key) (_screenRect, _laidOutFor) = (UiPlacement.Of(SceneObject).Bounds, key);
            return _screenRect;
        }
    }

    internal UiPlacement PlaceIn(in UiPlacement parent)
    {
        var size = Vector2.Max(Vector2.Zero, (AnchorMax - AnchorMin) * parent.Size + Size);
        var anchor = Transform.Parent?.SceneObject.Get<UiLayout>() is { } layout
            ? layout.CornerOf(this, parent.Size) + Pivot * size
            : Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size;
        var turn = Transform.LocalRotation;
        var toParent = Matrix3x2.CreateTranslation(-Pivot * size)
            * Matrix3x2.CreateScale(Transform.LocalScale.X, Transform.LocalScale.Y)
            * Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W))
            * Matrix3x2.CreateTranslation(anchor + AnchoredPosition);
        return parent with { ToScreen = toParent * parent.ToScreen, Size = size };
    }

    internal static void Edit<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        SceneObject.NoteLayoutChange();
    }
}
