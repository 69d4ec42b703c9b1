using Varkestrel.Scripts.Game.Character.PunchersMode;

namespace Varkestrel.Playtest;

/// <summary>Runs up to the opponent, lets go to wind up, and moves again when the glove is full or the opponent is getting away.</summary>
internal sealed class PunchersPlayer : ScriptedHuman
{
    private const float Close = 1.6f, GettingAway = 1.9f;

    private readonly Reaction<Vector3> _opponent = new();
    private PuncherBase _puncher = null!;
    private float _ranSince;

    protected override GameModeNames Mode => GameModeNames.Punchers;

    protected override void Begin() => _puncher = Me.SceneObject.Get<PuncherBase>()!;

    protected override void Play()
    {
        // A puncher always faces the first of its rivals.
        var toOpponent = (_opponent.Notice(Rivals.First().Transform.Position) - Position).Flat();
        if (!Me.IsUnderControl) _ranSince = Seconds;

        bool waits = _puncher.IsCharging
            ? _puncher.Charge < 1 && toOpponent.Length() < GettingAway
            : toOpponent.Length() < Close && Seconds - _ranSince > 0.2f && !_puncher.IsPunching;
        if (waits) LetGo();
        else PushAlongFloor(toOpponent);
    }
}
