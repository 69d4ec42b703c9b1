using Varkestrel.Scripts.Game.Character.DodgeballMode;

namespace Varkestrel.Content;

/// <summary>Shows who has the ball and where it would fly: a ring at the holder's feet and chevrons ahead, in the seat's colour.</summary>
internal sealed class DodgerShow : Visual
{
    private const float PopRate = 16, MarchesPerSecond = 2.2f;

    private readonly WalkingKit _kit;
    private readonly DodgeballBase _rules;
    private readonly FeedbackPlayer _takeOff;
    private float _shown;
    private bool _wasDiving;

    public DodgerShow(WalkingKit kit, DodgeballBase rules) => (_kit, _rules, _takeOff) = (kit, rules, kit.Body.AddEffect(Effects.Dive));

    // After the rules, so that it sees a throw in the frame in which it starts.
    protected override int ExecutionOrder => 1;

    protected override void OnFrame()
    {
        // The throw is over before its layer would have faded in.
        if (_rules.IsThrowingBall && _kit.Monitor.IsAnimationPlaying(DodgeballClips.Throw, 1)) _kit.Animator.Layer(1).Weight = 1;

        bool dives = _kit.Animator.CurrentState?.Clip == Leaps.Dive;
        if (dives && !_wasDiving) _takeOff.Play(Transform.Position);
        _wasDiving = dives;

        bool armed = _rules.IsHoldingBall && !_kit.Identity.IsRoundFinished;
        _shown = float.Lerp(_shown, armed ? 1 : 0, float.Smoothing(PopRate, Time.DeltaTime));
    }

    protected override void Draw(DrawList list)
    {
        if (_shown < .05f) return;
        var color = Palette.Seats[_kit.Identity.PlayerOwnerIndex].Main;
        float march = (float)(Time.GameTime * MarchesPerSecond % 1);
        CourtMarks.Holder(list, Transform.Position, _shown, color);
        if (!_rules.IsInPuppetState) CourtMarks.Aim(list, Transform.Position, Transform.Forward, _shown, march, color);
    }
}
