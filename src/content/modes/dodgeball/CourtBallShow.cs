/*
 * Turns the state of the ball's rules into looks. The constructor subscribes to the take and throw
 * events, which set the held flag, the swell and the skin at once; OnLateFrame then settles the
 * skin for the frame and eases the swell and the beckoning value. That value sizes both the ring
 * and the pointer that Draw puts above the ball, so the two come and go together. Collisions are
 * handled apart from this and only play the bounce effect.
 */
using Varkestrel.Scripts.Game.Character.DodgeballMode;

namespace Varkestrel.Content;

/// <summary>Dresses the ball for its state, keeps it in the picture, and points it out while it is there for the taking.</summary>
internal sealed class CourtBallShow : Visual, ICollisionListener
{
    private const float PopRate = 14, SwellRate = 9, CatchSwell = .6f, BeatsPerSecond = 2, SoftestBounce = 1.2f, HardestBounce = 12;

    private static readonly Mesh Pointer = new("Ball pointer", mesh =>
    {
        (mesh.Gloss, mesh.Glow) = (.5f, .5f);
        // The profile ends at the origin, so the pointer's tip is its pivot: Draw places it by the
        // tip, and it shrinks towards the tip.
        mesh.Lathe(default, Palette.White, (0, .56f), (.12f, .56f), (.12f, .3f), (.28f, .3f), (0, 0));
    });

    private readonly DodgeBallController _ball;
    private readonly MeshRenderer _skin;
    private readonly AimMarks _ring;
    private readonly FeedbackPlayer _bounce;
    private bool _isHeld;
    private float _beckoning, _swell;

    public CourtBallShow(SceneObject body, DodgeBallController ball)
    {
        (_ball, _bounce) = (ball, body.AddEffect(Effects.Bounce));
        _skin = body.AddChild("Skin").Add(CourtBall.Skin(CourtBall.Harmless));
        _ring = body.Add(new AimMarks { Color = CourtBall.Violet, HasChevrons = false });
        var caught = body.AddEffect([.. Effects.Catch, Bursts.Wave(1.3f, ParticleFacing.Camera)]);
        ball.OnBallTake.Add(this, _ =>
        {
            (_isHeld, _swell) = (true, CatchSwell);
            caught.Play();
        });
        ball.OnBallThrow.Add(this, () => (_isHeld, _skin.SharedMesh) = (false, CourtBall.Burning));
    }

    /// <summary>Its last landmark follows the ball.</summary>
    public CameraFraming? Framing { get; set; }

    /// <summary>
    /// Half a sine wave, from 0 up to 1 and back, twice a second. It uses unscaled time, so the
    /// beat goes on while the game is slowed or frozen.
    /// </summary>
    private static float Beat => float.SinPi((float)(Time.UnscaledTime * BeatsPerSecond % 1));

    public void OnCollisionEnter(Collision collision)
    {
        // Only the speed along the normal counts, so a fast ball that merely grazes a wall stays
        // quiet. At 6.6, halfway between the softest and hardest bounce, the effect plays at
        // strength 1.05.
        float speed = Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        if (speed < SoftestBounce || collision.ContactCount == 0) return;
        _bounce.Play(collision.GetContactPoint(0), float.Lerp(.5f, 1.6f, float.InverseLerp(SoftestBounce, HardestBounce, speed)));
    }

    protected override void OnLateFrame()
    {
        // A new ball counts as attacking until its first step, which the countdown holds back.
        bool burns = _ball.IsAttacking && _ball._kickFlyStateFX.IsPlaying;
        _skin.SharedMesh = burns ? CourtBall.Burning : CourtBall.Harmless;
        _swell = float.Lerp(_swell, 0, float.Smoothing(SwellRate, Time.DeltaTime));
        _skin.Transform.LocalScale = new(1 + _swell);
        _beckoning = float.Lerp(_beckoning, burns || _isHeld ? 0 : 1, float.Smoothing(PopRate, Time.UnscaledDeltaTime));
        _ring.Size = _beckoning * (.66f + Beat * .12f);
        // Without a framing nothing happens here; with one, its landmarks must not be empty. The
        // point is kept inside the framing's area even when the ball leaves it.
        Framing?.Landmarks[^1] = Framing.Area.ClosestPoint(Transform.Position);
    }

    protected override void Draw(DrawList list)
    {
        if (_beckoning < .05f) return;
        var tip = Transform.Position + Vector3.Up * (CourtBall.Radius + .15f + Beat * .25f);
        list.Meshes.Add(new MeshInstance(Pointer, Matrix4x4.CreateScale(_beckoning) * Matrix4x4.CreateTranslation(tip), Palette.White)
        {
            Outline = new(Palette.Ink, .035f),
        });
    }
}
