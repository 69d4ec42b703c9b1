/*
 * Picks a walker's effects from its state once a frame. The late frame keeps the smoke trail going
 * while a downed body flies fast, then splits: an upright walker on the ground goes through Walk,
 * any other may whistle. Walk records the floor's height, from which Whistle's drop is measured.
 */
namespace Varkestrel.Content;

/// <summary>A walker's trimmings: dust underfoot, smoke when it flies, a whistle when it drops, stars when it comes to.</summary>
internal sealed class MotionEffects : Component
{
    private const float Stride = 1.5f, RunningSpeed = 2, FlyingSpeed = 7, HopelessDrop = 1.2f;

    private readonly WalkingKit _kit;
    private readonly FeedbackPlayer _footstep, _trail;
    private float _untilFootstep, _floorHeight;
    private bool _hasWhistled;

    public MotionEffects(WalkingKit kit)
    {
        _kit = kit;
        _footstep = kit.Attach("Feet").AddEffect(Effects.Footstep);
        _trail = kit.Attach("Trail", BodyPart.Hips, Skeleton.Of(BodyPart.Hips).Joint).AddEffect(Effects.SmokeTrail);
        var stars = kit.Attach("Stars", BodyPart.Head, HeadShape.Centre).AddEffect(Effects.KnockOutStars);
        kit.Balance.OnGetUpProne.Add(stars.Play);
        kit.Balance.OnGetUpSupine.Add(stars.Play);
    }

    /// <summary>
    /// Until the walker first stands on the ground, a drop is measured from where it started.
    /// </summary>
    protected override void OnFirstFrame() => _floorHeight = Transform.Position.Y;

    protected override void OnLateFrame()
    {
        bool isDown = _kit.Rig.IsDead || _kit.Balance.State == PuppetState.Unpinned;
        bool flies = isDown && _kit.Rig[BodyPart.Hips].Body.Velocity.Length() > FlyingSpeed;
        if (!flies) _trail.Stop();
        else if (!_trail.IsPlaying) _trail.Play();

        if (!isDown && _kit.Walker.IsGrounded) Walk();
        else if (!_hasWhistled && Transform.Position.Y < _floorHeight - HopelessDrop) Whistle();
    }

    private void Walk()
    {
        (_floorHeight, _hasWhistled) = (Transform.Position.Y, false);
        if (_kit.Walker.Speed > RunningSpeed) _untilFootstep -= _kit.Walker.Speed * Time.DeltaTime;
        if (_untilFootstep >= 0) return;
        // Adding the stride instead of resetting to it carries the overshoot over, so at a speed
        // of 6 there are four steps a second at any frame rate.
        _untilFootstep += Stride;
        _footstep.Play();
    }

    private void Whistle()
    {
        // Stays set until Walk runs again, so one fall whistles once.
        _hasWhistled = true;
        Sounds.Fall.Play();
    }
}
