/*
 * Decides in each frame between letting go to shove, running at a standing rival, and circling
 * towards the origin. The rival's place comes late through the reaction queue and is led by its
 * measured speed. A shove needs a run-up since the last push or loss of control, and _letGoUntil
 * keeps the stick free once it starts.
 */
using Varkestrel.Scripts.Game.Character.TrapRunMode;

namespace Varkestrel.Playtest;

/// <summary>Keeps to the middle, where no machine reaches, runs at whoever is standing there, and lets go to shove.</summary>
internal sealed class TrapPlayer : ScriptedHuman
{
    private const float Close = 2.1f, SafeRadius = 2.7f, ReactionSeconds = 0.2f, RunUpSeconds = 0.2f, LetGoSeconds = 0.2f;

    private readonly Reaction<(Vector3 Position, bool IsStanding)> _rival = new(ReactionSeconds);
    private TrapBase _pusher = null!;
    /// <summary>
    /// Gives the rival's speed: 0.05 units in a frame of 1/60 s is 3 a second, so a lead of 0.6.
    /// </summary>
    private Vector3 _seenBefore;
    private float _stoppedAt, _letGoUntil;

    protected override GameModeNames Mode => GameModeNames.Trap;

    protected override void Begin() => _pusher = Me.SceneObject.Get<TrapBase>()!;

    protected override void Play()
    {
        var seen = _rival.Notice((NearestRival.Transform.Position, NearestRival.IsUnderControl));

        // Like anybody, it aims at where a runner must be by now.
        var expected = seen.Position + ((seen.Position - _seenBefore) / Time.FrameSeconds * ReactionSeconds).AtMost(1);
        _seenBefore = seen.Position;
        var toRival = (expected - Position).Flat();
        if (!Me.IsUnderControl || _pusher.IsPushing) _stoppedAt = Seconds;

        // The frame that decides on a shove only sets the time; the stick keeps its last push
        // until the next frame. The last branch adds a unit vector that turns once in 2 s, which
        // matters more the nearer the player is to the origin.
        if (Seconds < _letGoUntil) LetGo();
        else if (seen.IsStanding && toRival.Length() < Close && IsReadyToShove(toRival)) _letGoUntil = Seconds + LetGoSeconds;
        else if (seen.IsStanding && Position.Flat().Length() < SafeRadius) PushAlongFloor(toRival);
        else PushAlongFloor(-Position.Flat() + Vector3.Polar(Seconds * 180, 1));
    }

    private bool IsReadyToShove(Vector3 toRival) =>
        Seconds - _stoppedAt > RunUpSeconds && Vector3.Angle(Me.Transform.Forward, toRival) < 25;
}
