/*
 * Steers by the signed angle between the rider's nose and a target point, worked out anew in every
 * frame. The target is where the rival was heading a reaction ago, moved aside if that rival faces
 * this rider. Backing out of a jam comes before turning from an edge, and both come before the
 * chase; the two timers carry the jam from frame to frame.
 */
namespace Varkestrel.Playtest;

/// <summary>Drives its boot at the nearest rider, swings wide of one that faces it, and backs away from an edge or a jam.</summary>
internal sealed class RidersPlayer : ScriptedHuman
{
    private const float FullLockDegrees = 35, SharpTurnDegrees = 70, FacingDegrees = 40, WideBerth = 3, LeadSeconds = 0.3f;
    private const float LookAhead = 2.6f, CrawlingSpeed = 1, PatienceSeconds = 0.8f, BackingSeconds = 0.6f;

    private readonly Reaction<(Vector3 Place, Vector3 Heading)> _rival = new();
    private float _movedAt, _backsUntil;

    protected override GameModeNames Mode => GameModeNames.Riders;

    protected override void Play()
    {
        var (rival, forward) = (NearestRival, Me.Transform.Forward);
        var ahead = rival.Transform.Position + rival.PuppetRig.TargetVelocity * LeadSeconds;
        var (place, heading) = _rival.Notice((ahead, rival.Transform.Forward));
        float offNose = Vector3.HeadingChange(heading, Position - place);
        // The sign of offNose keeps the detour on the side the rider is already on: at 20 degrees
        // off the nose, the target moves 3 units out at +90 degrees.
        if (MathF.Abs(offNose) < FacingDegrees) place += Quaternion.Euler(0, MathF.CopySign(90, offNose), 0) * heading * WideBerth;
        float turn = Vector3.HeadingChange(forward, place - Position);

        if (Me.PuppetRig.TargetVelocity.Length() > CrawlingSpeed) _movedAt = Seconds;
        // Restarting _movedAt here gives the rider a fresh 0.8 s before the next backing, which
        // lasts 0.36 to 0.84 s.
        if (Seconds > _movedAt + PatienceSeconds) (_movedAt, _backsUntil) = (Seconds, Seconds + BackingSeconds * Luck.Range(0.6f, 1.4f));

        float steering = Math.Clamp(turn / FullLockDegrees, -1, 1);
        if (Seconds < _backsUntil && HasGround(-forward)) Push(new(-steering, -1));
        else if (!HasGround(forward)) Push(new(MathF.CopySign(1, Vector3.HeadingChange(forward, -Position)), 0));
        else Push(new(steering, MathF.Abs(turn) > SharpTurnDegrees ? 0.4f : 1));
    }

    /// <summary>
    /// The ray starts 1 above the rider and is 4 long, so ground up to 3 below still counts.
    /// </summary>
    private bool HasGround(Vector3 direction) =>
        Physics.Raycast(Position + direction.Flat() * LookAhead + Vector3.Up, -Vector3.Up, out _, 4, LayerMask.Everything);
}
