/*
 * Plays a dodgeball seat by choosing one of four actions a frame: let go, attack, dodge or fetch.
 * The choice rests on a Sight that has gone through the player's reactions, not on the ball
 * itself. Attack, Fetch and Dodge each work out a direction and pass it to Head, which steers and
 * decides whether to act. Acting only sets a time, and the following frames let go until that time
 * has run out.
 */
using Varkestrel.Scripts.Game.Character.DodgeballMode;

namespace Varkestrel.Playtest;

/// <summary>
/// Runs for a harmless ball, and dives when a rival might get there first. With the ball it runs at a rival and lets go;
/// without it, it keeps moving across the line of fire.
/// </summary>
internal sealed class DodgeballPlayer : ScriptedHuman
{
    private const float ShortestDive = 2, LongestDive = 3.6f, ShortestThrow = 2.2f, LongestThrow = 5, WellAimed = 12;
    private const float LeadSeconds = 0.5f, RunUpSeconds = 0.25f, LetGoSeconds = 0.2f, Roaming = 3.2f;

    private readonly Reaction<Sight> _eyes = new();
    private DodgeBallController _ball = null!;
    /// <summary>
    /// The time of the last decision to act, and the side, 1 or -1, to which the player dodges.
    /// </summary>
    private float _letGoAt, _turn = 1;

    private readonly record struct Sight(Vector3 Ball, bool Burns, bool IsMine, bool IsTheirs, Vector3 Rival, Vector3 RivalVelocity);

    protected override GameModeNames Mode => GameModeNames.Dodgeball;

    /// <summary>
    /// Single throws unless the scene holds exactly one ball.
    /// </summary>
    protected override void Begin() => _ball = Scenes.FindAll<DodgeBallController>().Single();

    protected override void Play()
    {
        var holder = _ball.SceneObject.GetInParent<PuppetCharacterBase>();
        // Whoever else holds the ball is the rival to watch; if it is free or in the player's own
        // hands, the nearest one is.
        var rival = holder is not null && holder != Me ? holder : NearestRival;
        var seen = _eyes.Notice(new Sight(
            _ball.Transform.Position, _ball.IsAttacking, holder == Me, holder == rival,
            rival.Transform.Position, rival.SceneObject.Get<Walker>()!.Velocity));

        // Losing control breaks off a letting go and starts the run-up anew, so after control
        // returns another 0.25 seconds must pass before the player may act.
        if (!Me.IsUnderControl) _letGoAt = Seconds - LetGoSeconds;
        if (Seconds - _letGoAt < LetGoSeconds) LetGo();
        else if (seen.IsMine) Attack(seen);
        else if (seen.IsTheirs || seen.Burns) Dodge(seen);
        else Fetch(seen);
    }

    private void Attack(Sight seen)
    {
        // Aims at where the rival will be in half a second: one running at 2 metres a second is
        // led by 1 metre.
        var toTarget = (seen.Rival + seen.RivalVelocity * LeadSeconds - Position).Flat();
        // A rival who is near but not in front cannot be aimed at, so the player runs away from
        // him to gain room for a turn.
        bool tooClose = toTarget.Length() < ShortestThrow && Vector3.Angle(Me.Transform.Forward, toTarget) > WellAimed;
        Head(tooClose ? -toTarget : toTarget, act: toTarget.Length() is > ShortestThrow and < LongestThrow);
    }

    private void Fetch(Sight seen)
    {
        var toBall = (seen.Ball - Position).Flat();
        // It is a race unless the rival is at least 1 farther from the ball than the player: at 3
        // against 3.5 the player dives, at 3 against 4 he just runs.
        bool isRace = (seen.Ball - seen.Rival).Flat().Length() < toBall.Length() + 1;
        Head(toBall, act: isRace && toBall.Length() is > ShortestDive and < LongestDive);
    }

    private void Dodge(Sight seen)
    {
        var away = (Position - seen.Ball).Flat().Unit();
        var across = Vector3.Cross(Vector3.Up, away) * _turn;
        // A wall close ahead turns the player round; the new side counts from the next call, as
        // this one's direction is already set.
        if (Physics.Raycast(Position + Vector3.Up, across, out _, 1.2f, LayerMask.Of(GameLayers.Static))) _turn = -_turn;
        // He backs away from the ball only while he is near the middle along Z; farther out he
        // moves purely sideways.
        Head(across + away * (MathF.Abs(Position.Z) < Roaming ? 0.4f : 0), act: false);
    }

    // It walks round cover that is in its way, and acts only once it faces where it wants to go.
    private void Head(Vector3 direction, bool act)
    {
        float reach = MathF.Min(direction.Length(), LongestThrow);
        bool blocked = IsCoverInTheWay(Position + Vector3.Up, 0.4f, direction, reach, out var hit);
        var around = Vector3.Cross(Vector3.Up, hit.Normal);
        // When blocked, the direction along the cover's face is added, on the side that leads more
        // towards the goal. The hit is used only in that case.
        PushAlongFloor(blocked ? direction.Unit() + around * (Vector3.Dot(around, direction) < 0 ? -1 : 1) : direction);

        // More than 0.45 seconds must have passed since the last act: 0.2 for letting go and 0.25
        // for the run-up.
        bool isReady = Seconds - _letGoAt > LetGoSeconds + RunUpSeconds && Vector3.Angle(Me.Transform.Forward, direction) < WellAimed;
        if (act && isReady && !blocked) _letGoAt = Seconds;
    }
}
