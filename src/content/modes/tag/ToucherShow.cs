/*
 * Every late frame the marks, shout and resting face are set afresh from the tagger's state, so
 * nothing needs undoing when the role ends.
 */
using Assets.Varkestrel.Scripts.Game.Character.TagMode;

namespace Varkestrel.Content;

/// <summary>Shows the toucher's marks while it hunts, and hails it as "IT" until the chase has begun.</summary>
internal sealed class ToucherShow(CharacterKit kit, TagBase tagger, ToucherMarks marks) : Component
{
    private const float RingDegreesPerSecond = 120, HailSeconds = 2.5f;

    /// <summary>
    /// Counts from this component's first frame, not from becoming IT, so a later toucher gets no
    /// hail.
    /// </summary>
    private float _age;

    protected override void OnLateFrame()
    {
        bool hunts = tagger.IsToucher && kit.Identity is { IsLost: false, IsRoundFinished: false };
        _age += Time.DeltaTime;
        kit.Marker.Shout = hunts && _age < HailSeconds ? "IT!" : null;
        marks.LeftHand.SetActive(hunts);
        marks.RightHand.SetActive(hunts);
        marks.Ring.SetActive(hunts && !tagger.IsInPuppetState);
        // World angles keep the spin independent of the body's turning: one round in three
        // seconds.
        marks.Ring.Transform.EulerAngles = Vector3.Up * _age * RingDegreesPerSecond;
        kit.Mood.Resting = hunts ? Expressions.Determined : Expressions.Keen;
    }
}
