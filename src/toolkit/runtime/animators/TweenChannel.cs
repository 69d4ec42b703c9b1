using static Varkestrel.Scripts.HelpfulScripts.TweenInfo.AnimationType;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>The value that a tween entry animates, as three numbers; a fade uses only the first.</summary>
/// <param name="Jump">Puts the value in place at once.</param>
/// <param name="Glide">Takes one step of a movement, which lets a rigid body push what is in its way.</param>
internal sealed record TweenChannel(EngineObject Owner, Func<Vector3> Get, Action<Vector3> Jump, Action<Vector3>? Glide = null)
{
    public static TweenChannel Of(TweenInfo entry)
    {
        var target = entry.TargetTransform!;
        return entry.TweenType switch
        {
            Fade => AlphaOf(entry.TargetCanvasGroup!),
            Move when entry.IsRectTransform => PositionOf(target.SceneObject.Get<UiRect>()!),
            Move when entry.IsRigidbody => PositionOf(target.SceneObject.Get<RigidBody>()!),
            Move when entry.IsLocal => new(target, () => target.LocalPosition, value => target.LocalPosition = value),
            Move => new(target, () => target.Position, value => target.Position = value),
            Rotate when entry.IsRigidbody => RotationOf(target.SceneObject.Get<RigidBody>()!),
            Rotate when entry.IsLocal && IsOnlyDrawn(target) =>
                new(target, () => target.LocalEulerAngles, value => target.LocalRotation = Quaternion.EulerToShow(value)),
            Rotate when entry.IsLocal => new(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value),
            Rotate => new(target, () => target.EulerAngles, value => target.EulerAngles = value),
            _ => new(target, () => target.LocalScale, value => target.LocalScale = value),
        };
    }

    // Scenery that spins all round long, with nothing on it that stops or is stopped: an ulp of its turn shows the same and
    // changes no game, and the quicker reckoning of its turn is most of what its tween costs.
    private static bool IsOnlyDrawn(Transform target) => target.SceneObject.GetInChildren<Collider>() is null;

    private static TweenChannel AlphaOf(CanvasGroup group) => new(group, () => Vector3.UnitX * group.Alpha, value => group.Alpha = value.X);

    private static TweenChannel PositionOf(UiRect rect) =>
        new(rect, () => new Vector3(rect.AnchoredPosition, 0), value => rect.AnchoredPosition = new Vector2(value.X, value.Y));

    private static TweenChannel PositionOf(RigidBody body) =>
        new(body, () => body.Position, value => body.Position = value, body.MovePosition);

    private static TweenChannel RotationOf(RigidBody body) => new(
        body,
        () => body.Rotation.ToEuler(),
        angles => body.Rotation = Quaternion.Euler(angles),
        angles => body.MoveRotation(Quaternion.Euler(angles)));
}
