/*
 * Builds tweens whose base constructor enters them in Roster<Tween>.All, the one list that the id
 * lookups and the update both walk. Each update takes the tweens on the matching clock, kills
 * those whose owner is gone and moves the rest on by the step or frame length. Settings chained
 * onto a new tween count from its first update.
 */
namespace Varkestrel.Engine;

/// <summary>Makes tweens, finds them by id and moves them on.</summary>
public static class Tweens
{
    public static Tween To(EngineObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween(owner, get, set, end, seconds);

    public static Tween To(EngineObject? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        new NumberTween(owner, get, set, end, seconds);

    /// <summary>Turns each of three angles the short way.</summary>
    public static Tween ToAngles(EngineObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween(owner, get, set, end, seconds, angles: true);

    /// <summary>Calls back after some seconds of game time, unless the owner is gone by then.</summary>
    public static Tween After(EngineObject owner, float seconds, Action callback) => new DelayedCall(owner, seconds, callback);

    /// <summary>As <see cref="After(EngineObject, float, Action)"/>, on an ended delayed call of the owner where it can.</summary>
    public static Tween After(EngineObject owner, float seconds, Action callback, Tween? ended) =>
        ended is DelayedCall { IsActive: false } call && call.Owner == owner
            ? call.Rearm(seconds, callback)
            : new DelayedCall(owner, seconds, callback);

    /// <summary>
    /// The target is also the owner, so the tween is killed before its setter could touch a
    /// transform that is no longer alive.
    /// </summary>
    extension(Transform target)
    {
        public Tween TweenMove(Vector3 to, float seconds) => To(target, () => target.Position, v => target.Position = v, to, seconds);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            To(target, () => target.LocalPosition, v => target.LocalPosition = v, to, seconds);

        public Tween TweenLocalRotate(Vector3 to, float seconds) =>
            ToAngles(target, () => target.LocalEulerAngles, v => target.LocalEulerAngles = v, to, seconds);
    }

    /// <summary>
    /// Ended tweens are not found, since Kill takes them off the roster. The result is an array, so
    /// a caller can kill while walking it.
    /// </summary>
    public static Tween[] WithId(string id)
    {
        List<Tween> found = [];
        foreach (var tween in Roster<Tween>.All)
        {
            if (tween.Id == id) found.Add(tween);
        }

        return [.. found];
    }

    public static bool IsTweening(string id) => WithId(id).Length > 0;

    public static void Kill(string id)
    {
        foreach (var tween in WithId(id)) tween.Kill();
    }

    internal static void Advance(bool physicsStep)
    {
        foreach (var tween in Roster<Tween>.All)
        {
            // Reads as (Clock == PhysicsStep) != physicsStep: a physics pass skips both frame
            // clocks, a frame pass skips only PhysicsStep.
            if (tween.Clock == TweenClock.PhysicsStep != physicsStep) continue;
            if (tween.IsOrphaned) tween.Kill();
            else Advance(tween, physicsStep ? Time.FixedDeltaTime : FrameSecondsOf(tween));
        }
    }

    private static float FrameSecondsOf(Tween tween) => tween.Clock == TweenClock.RealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            // With no time passing, a tween is not even prepared, so its start value is not read
            // yet.
            if (seconds > 0) tween.Advance(seconds);
        }
        catch (Exception failure)
        {
            // A getter, setter or callback that throws ends its own tween, and the loop goes on to
            // the others.
            tween.Kill();
            Log.Exception(failure);
        }
    }
}
