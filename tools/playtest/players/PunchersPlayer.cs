using Varkestrel.Scripts.Game.Character.PunchersMode;

namespace Varkestrel.Playtest;

/// <summary>
/// Runs up to the opponent, lets go to wind up, and moves again when the glove is full or the opponent is getting away.
/// It steps round an opponent who winds up first.
/// </summary>
internal sealed class PunchersPlayer : ScriptedHuman
{
    private const float Close = 1.4f, GettingAway = 1.6f, Dangerous = 3, RunUpSeconds = 0.15f;

    private readonly Reaction<(Vector3 Position, bool IsCharging)> _opponent = new();
    private PuncherBase _puncher = null!;
    private float _stoodUpAt;

    protected override GameModeNames Mode => GameModeNames.Punchers;

    protected override void Begin() => _puncher = Me.SceneObject.Get<PuncherBase>()!;

    protected override void Play()
    {
        // A puncher faces the rival nearest to it.
        var rival = NearestRival.SceneObject.Get<PuncherBase>()!;
        var seen = _opponent.Notice((rival.Transform.Position, rival.IsCharging));
        var toOpponent = (seen.Position - Position).Flat();
        if (!Me.IsUnderControl || _puncher.IsPunching) _stoodUpAt = Seconds;

        if (_puncher.IsCharging && _puncher.Charge < 1 && toOpponent.Length() < GettingAway) LetGo();
        else if (_puncher.IsCharging) PushAlongFloor(toOpponent);
        else if (seen.IsCharging && toOpponent.Length() < Dangerous) PushAlongFloor(Sidestep(toOpponent));
        else if (toOpponent.Length() < Close && Seconds - _stoodUpAt > RunUpSeconds) LetGo();
        else PushAlongFloor(toOpponent);
    }

    // Round the opponent, on the side that is nearer to the middle of the map.
    private Vector3 Sidestep(Vector3 toOpponent)
    {
        var sideways = Vector3.Cross(Vector3.Up, toOpponent).Unit();
        return Vector3.Dot(sideways, Position) > 0 ? -sideways : sideways;
    }
}
