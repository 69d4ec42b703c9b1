using Varkestrel.Scripts.Game.Character.DodgeballMode;

namespace Varkestrel.Content;

/// <summary>Shows who has the ball and where it would fly, in the seat's colour, and gives throws and dives their snap.</summary>
internal sealed class DodgerShow : Component
{
    private const int ArmsLayer = 1;
    private const float MappingRate = 14, PopRate = 16;

    private readonly WalkingKit _kit;
    private readonly DodgeballBase _rules;
    private readonly AimMarks _marks;
    private readonly FeedbackPlayer _takeOff;
    private bool _wasDiving;

    public DodgerShow(WalkingKit kit, DodgeballBase rules)
    {
        (_kit, _rules, _takeOff) = (kit, rules, kit.Body.AddEffect(Effects.Dive));
        _marks = kit.Body.Add(new AimMarks { Size = 0 });
        kit.WhenSeated(seat => _marks.Color = Palette.Seats[seat].Main);
    }

    // After the rules, so that it sees an action in the frame in which it starts.
    protected override int ExecutionOrder => 1;

    protected override void OnFrame()
    {
        // A throw is too quick for its layer's fade and for the ragdoll's arm, so it is shown exactly as it is animated.
        bool throws = _rules.IsThrowingBall && _kit.Animator.Layer(ArmsLayer).IsPlayingClip(DodgeballClips.Throw);
        if (throws) _kit.Animator.Layer(ArmsLayer).Weight = 1;
        _kit.Rig.MappingWeight = float.MoveTowards(_kit.Rig.MappingWeight, throws ? 0 : 1, MappingRate * Time.DeltaTime);

        bool dives = _kit.Animator.CurrentState?.Clip == Leaps.Dive;
        if (dives && !_wasDiving) _takeOff.Play(Transform.Position);
        _wasDiving = dives;

        bool armed = (_rules.IsHoldingBall || throws) && !_kit.Identity.IsRoundFinished;
        _marks.Size = float.Lerp(_marks.Size, armed ? 1 : 0, float.Smoothing(PopRate, Time.DeltaTime));
        _marks.HasChevrons = !_rules.IsInPuppetState;
    }
}
