using Varkestrel.Scripts.Game.Character.TrapRunMode;

namespace Varkestrel.Content;

/// <summary>Makes a shove read from the sofa: the mitts snap up and swell, whether they meet anything or not.</summary>
internal sealed class PusherShow : Component
{
    private const float RaiseRate = 30, LowerRate = 12;

    private float _raised;
    private bool _wasPushing;

    public required TrapBase Pusher { get; init; }

    public required OvenMitts Mitts { get; init; }

    public required FeedbackPlayer Swing { get; init; }

    protected override void OnLateFrame()
    {
        bool pushes = Pusher.IsPushing;
        _raised = float.Lerp(_raised, pushes ? 1 : 0, float.Smoothing(pushes ? RaiseRate : LowerRate, Time.DeltaTime));
        Mitts.Raise(_raised);

        if (pushes && !_wasPushing) Swing.Play();
        _wasPushing = pushes;
    }
}
