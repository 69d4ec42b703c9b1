using Varkestrel.Scripts.Game.Character.TickTackMode;

namespace Varkestrel.Content;

/// <summary>Shows how the duel stands: a swing whooshes, a blocked duellist is dazed until it can swing again, the winner cheers.</summary>
internal sealed class DuellistShow(CharacterKit kit, TickTackBase duellist, DuelGear gear) : Component
{
    private const float CheerDelay = .3f, StageTurn = 38, ShudderDegrees = 5, ShuddersPerSecond = 11;

    private static readonly Color Spent = new(.62f, .62f, .72f);

    private bool _wasAttacking;
    private float _dazedSeconds;

    // The turns to either side never change, and a head that is not dazed is not tilted: neither is worked out every frame.
    private static readonly Quaternion _toRight = Quaternion.Euler(0, StageTurn, 0), _toLeft = Quaternion.Euler(0, -StageTurn, 0),
        _upright = Quaternion.Euler(0, 0, 0);

    /// <summary>Like actors on a stage, duellists turn their heads a little from each other so that their faces are seen.</summary>
    public static void FaceTheAudience(Transform[] bones, float tilt = 0)
    {
        var head = bones[(int)BodyPart.Head];
        var turn = float.IsNegative(head.Forward.X) ? _toLeft : _toRight;
        head.Rotation = turn * head.Rotation * (float.IsPositive(tilt) && tilt == 0 ? _upright : Quaternion.Euler(0, 0, tilt));
    }

    protected override void OnCreated() => kit.Identity.OnRoundFinish.Add(this, () => Tweens.After(this, CheerDelay, CheerIfWon));

    protected override void OnLateFrame()
    {
        if (duellist.IsAttacking && !_wasAttacking) Sounds.Swing.Play();
        _wasAttacking = duellist.IsAttacking;

        bool reloading = duellist.IsReloading && !kit.Identity.IsRoundFinished;
        _dazedSeconds = reloading ? _dazedSeconds + Time.DeltaTime : 0;
        gear.Hammer.Tint = reloading ? Spent : Color.White;
        if (reloading) kit.Face.Expression = Expressions.Dizzy;
        if (!kit.Identity.IsLost) FaceTheAudience(kit.Bones, tilt: Shudder());
    }

    // It moves a head that can be hit, so it must not depend on how long the program has been running.
    private float Shudder() => ShudderDegrees * MathF.Sin(_dazedSeconds * ShuddersPerSecond * MathF.Tau);

    private void CheerIfWon()
    {
        if (kit.Mood.HasWon) kit.Animator.Play(DuelClips.Triumph, .12f);
    }
}
