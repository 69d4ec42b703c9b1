/*
 * Builds a new sequence each time an entry of _tweenInfos is started. OnCreated records the
 * starting values first, since later starts may jump back to them. StartTween stops a tween that
 * holds the entry's id, puts the value at its start if asked, and animates it through a
 * TweenChannel, which hides whether a transform, a rigid body or a canvas group is behind it. An
 * index outside the list is ignored.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>An authored list of move, rotate, scale and fade tweens, started by index.</summary>
public sealed class TweenAnimator : Component
{
    internal bool _ignoreTimescale = true;
    internal bool _startOnAwake;
    internal int[] _tweensOnStart = [];
    internal TweenInfo[] _tweenInfos = [];

    public void DoStartTween()
    {
        foreach (int index in _tweensOnStart) StartTween(index);
    }

    /// <summary>The callback runs once, the next time this entry completes.</summary>
    public void StartTween(int index, Action onComplete)
    {
        if (_tweenInfos.ElementAtOrDefault(index) is not { } entry) return;
        // Added before the start, so that even a tween that completes at once reaches it.
        entry.OnComplete.AddListener(Once);
        StartTween(index);

        void Once()
        {
            entry.OnComplete.RemoveListener(Once);
            onComplete();
        }
    }

    public void StartTween(int index)
    {
        if (_tweenInfos.ElementAtOrDefault(index) is not { } entry) return;
        var channel = TweenChannel.Of(entry);
        string objectId = ObjectAndTypeId(entry);
        // The object-based id also matches a tween begun by another entry or animator. If none is
        // running under it, a tween with the entry's own TweenId is stopped instead.
        if (entry.ObjectAndTweenTypeBasedId && Tweens.IsTweening(objectId)) KillTween(objectId);
        else if (entry.TweenId != "") KillTween(entry.TweenId);

        // After the kill, so that the old tween cannot overwrite the jump, and before the new
        // sequence, so that it sets out from here.
        if (entry.TweenFromInitial) channel.Jump(StartOf(entry));
        new Sequence()
            .Join(Build(entry, channel).WithDelay(entry.Delay).WithEase(entry.EaseType))
            .On(_ignoreTimescale ? TweenClock.RealTime : TweenClock.GameTime)
            .Relative(entry.IsRelative)
            .SpeedBased(entry.IsSpeedBased)
            .Looping(entry.Loops, entry.LoopType)
            .WithId(entry.ObjectAndTweenTypeBasedId ? objectId : entry.TweenId != "" ? entry.TweenId : null)
            .OnComplete(entry.OnComplete.Invoke);
        entry.OnStart.Invoke();
    }

    public void KillTween(string id) => Tweens.Kill(id);

    public void SetInitialValues(TweenInfo tweenInfo)
    {
        // Only entries that return to their initial value need it recorded; a custom start is
        // already authored.
        if (!tweenInfo.TweenFromInitial || tweenInfo.FromCustom) return;
        var current = TweenChannel.Of(tweenInfo).Get();
        if (IsFade(tweenInfo)) tweenInfo.InitialValue = current.X;
        else tweenInfo.InitialVector = current;
    }

    protected override void OnCreated()
    {
        // Must come before DoStartTween, whose entries may jump to the values recorded here.
        foreach (var entry in _tweenInfos) SetInitialValues(entry);
        if (_startOnAwake) DoStartTween();
    }

    private static bool IsFade(TweenInfo entry) => entry.TweenType == TweenInfo.AnimationType.Fade;

    /// <summary>
    /// Made of the target and the tween type, so a move and a scale of one object can run together
    /// while two moves replace each other.
    /// </summary>
    private static string ObjectAndTypeId(TweenInfo entry) =>
        $"{(IsFade(entry) ? entry.TargetCanvasGroup!.InstanceId : entry.TargetTransform!.InstanceId)}{entry.TweenType}";

    private static Vector3 StartOf(TweenInfo entry) => IsFade(entry)
        ? Vector3.UnitX * (entry.FromCustom ? entry.FromValue : entry.InitialValue)
        : entry.FromCustom ? entry.FromVector : entry.InitialVector;

    private static Tween Build(TweenInfo entry, TweenChannel channel)
    {
        // Rigid bodies supply a Glide and are moved by it step by step; the other channels use
        // Jump for each step as well.
        var step = channel.Glide ?? channel.Jump;
        var goal = IsFade(entry) ? Vector3.UnitX * entry.TargetValue : entry.TargetVector;
        return entry.TweenType == TweenInfo.AnimationType.Rotate
            ? Tweens.ToAngles(channel.Owner, channel.Get, step, goal, entry.Time)
            : Tweens.To(channel.Owner, channel.Get, step, goal, entry.Time);
    }
}
