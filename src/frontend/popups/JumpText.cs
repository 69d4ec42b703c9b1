/*
 * Floats short texts up from _startPoint, using copies made once in OnCreated. StartJumpText takes
 * the first inactive copy, and the end of its move makes it inactive again. That flag is the only
 * record of which copies are free.
 */
using R3;

namespace Varkestrel.Scripts.UI;

/// <summary>A pool of texts that rise from a point and fade. A request that finds them all in use is dropped.</summary>
public sealed class JumpText : Component
{
    internal Template _textTemplate = null!;
    internal int _poolSize;
    internal Transform _startPoint = null!;
    internal float _animationTime;
    internal float _jumpHeight;
    internal Color _negativeValueColor;
    internal Color _positiveValueColor;
    private Label3D[] _textsPool = [];

    public void StartJumpText(string text, Color color)
    {
        if (Array.Find(_textsPool, copy => !copy.SceneObject.ActiveInHierarchy) is not { } label) return;
        label.Transform.Position = _startPoint.Position;
        (label.Text, label.Color) = (text, color);
        label.SceneObject.SetActive(true);

        // Varies by up to a third either way: a _jumpHeight of 3 gives between 2 and 4.
        float height = _jumpHeight + Chance.Effects.Range(-_jumpHeight / 3, _jumpHeight / 3);
        label.Transform.TweenMove(Vector3.Up * height, _animationTime).Relative().OnComplete(() => label.SceneObject.SetActive(false));
        Tweens.To(label, () => label.Color.A, alpha => label.Color = color.WithAlpha(alpha), 0, _animationTime).WithEase(Ease.InCubic);
    }

    public void StartJumpPoints() => StartJumpText("10", _positiveValueColor);

    /// <summary>
    /// Shows the amount rounded up and leaves the sign to the colour: -2.3 becomes "3" in the
    /// negative colour, which zero takes too.
    /// </summary>
    public void StartJumpPoints(float value) =>
        StartJumpText(MathF.Ceiling(MathF.Abs(value)).ToString("0"), value <= 0 ? _negativeValueColor : _positiveValueColor);

    protected override void OnCreated()
    {
        _textsPool = [.. Enumerable.Range(0, _poolSize).Select(_ => _textTemplate.Instantiate(Transform).Get<Label3D>()!)];
        // Switches the copies off on the second frame signal; until then an active copy counts as
        // in use.
        this.EveryFrame().Skip(1).Take(1).Subscribe(_ => Array.ForEach(_textsPool, copy => copy.SceneObject.SetActive(false)));
    }

    protected override void OnDestroyed() => Array.ForEach(_textsPool, copy => copy.SceneObject.Destroy());
}
