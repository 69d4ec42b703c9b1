using Assets.Varkestrel.Scripts.Game.Character.TagMode;

namespace Varkestrel.Content;

/// <summary>Shows the toucher's marks while it hunts, and hails it as "IT" until the chase has begun.</summary>
internal sealed class ToucherShow(CharacterKit kit, TagBase tagger, ToucherMarks marks) : Component
{
    private const float RingDegreesPerSecond = 120, HailSeconds = 2.5f;

    private Label3D _hail = null!;
    private float _age;

    protected override void OnCreated() =>
        _hail = kit.Attach("Hail", new(0, 3.9f, 0)).Add(new Label3D { Text = "IT!", Size = 1.3f, Color = Palette.Gold, Enabled = false });

    protected override void OnLateFrame()
    {
        bool hunts = tagger.IsToucher && kit.Identity is { IsLost: false, IsRoundFinished: false };
        _age += Time.DeltaTime;
        _hail.Enabled = hunts && _age < HailSeconds;
        marks.LeftHand.SetActive(hunts);
        marks.RightHand.SetActive(hunts);
        marks.Ring.SetActive(hunts && !tagger.IsInPuppetState);
        marks.Ring.Transform.EulerAngles = Vector3.Up * _age * RingDegreesPerSecond;
        kit.Mood.Resting = hunts ? Expressions.Determined : Expressions.Keen;
    }
}
