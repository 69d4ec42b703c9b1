/*
 * Plays one authored path at a time on the object's local position and rotation. OnCreated turns
 * each state's markers into fixed arrays and gives the state a tween id; SetTransformState builds
 * a sequence from them and has Watch follow it for each timed event. The arrays are found by
 * StateID but the state itself by list index, so the two must agree.
 */
using R3;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Moves its object through marker poses, which it records when it is created.</summary>
public sealed class LocalTransformTweenAnimator : Component
{
    internal TransformState[] _transformStates = [];

    private readonly Dictionary<int, Vector3[]> _positionStates = [], _rotationStates = [];
    private readonly Dictionary<int, string> _tweenIdStates = [];

    /// <summary>A state that is running cannot be restarted. Any other is cut short, and its callback never runs.</summary>
    public void SetTransformState(int stateID, Action? callback)
    {
        if (IsTransformStateTweening(stateID)) return;
        // The states share one transform, so a path left running would go on writing to it against
        // the new one.
        foreach (string id in _tweenIdStates.Values) Tweens.Kill(id);

        var state = _transformStates[stateID];
        var (positions, rotations) = (_positionStates[stateID], _rotationStates[stateID]);
        var sequence = new Sequence(this);
        // This ease shapes the path as a whole, which is why the single legs below are linear. A
        // path of one marker runs linear whatever its Ease.
        sequence.WithId(_tweenIdStates[stateID]).OnComplete(callback).WithEase(positions.Length > 1 ? state.Ease : Ease.Linear);
        for (int i = 0; i < positions.Length; i++)
        {
            // Each leg gets the same time whatever its distance: 2 seconds over 4 markers is 0.5
            // each.
            float seconds = state.Time / positions.Length;
            sequence.Append(Transform.TweenLocalMove(positions[i], seconds).WithEase(Ease.Linear));
            sequence.Join(Transform.TweenLocalRotate(rotations[i], seconds).WithEase(Ease.Linear));
        }

        foreach (var timeEvent in state.TimeEvents) Watch(sequence, timeEvent);
    }

    public bool IsTransformStateTweening(int stateID) => Tweens.IsTweening(_tweenIdStates[stateID]);

    public Tween[] GetTransformStateTweenByStateID(int stateID) => Tweens.WithId(_tweenIdStates[stateID]);

    protected override void OnCreated()
    {
        foreach (var state in _transformStates)
        {
            var targets = state.TransformTargets;
            _positionStates.Add(state.StateID, [.. targets.Select(target => Transform.InverseTransformPoint(target.Position))]);
            _rotationStates.Add(state.StateID, [.. targets.Select(target => target.LocalEulerAngles)]);
            // The instance id keeps state 0 of one object apart from state 0 of another, as tweens
            // are looked up by id alone.
            _tweenIdStates.Add(state.StateID, $"{state.StateID}{Transform.InstanceId}");
        }
    }

    // The watch also ends with the sequence, so that one cut short leaves nothing behind.
    private void Watch(Sequence sequence, TimeEvent timeEvent)
    {
        bool IsDue() => sequence.Elapsed + Tween.Slack >= timeEvent.Time;

        // Take(1) ends the watch on the first frame where the event is due or the sequence is
        // over; the second check then tells which it was. An event at 1 second is not invoked if
        // the path is cut short at 0.4.
        this.EveryFrame().Where(_ => IsDue() || !sequence.IsActive).Take(1)
            .Where(_ => IsDue()).Subscribe(_ => timeEvent.SceneEvent.Invoke());
    }
}
