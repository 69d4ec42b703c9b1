/*
 * Lets a character on foot lunge, and makes the toucher's body contacts knock others out. A press
 * goes through OnInputHandle to ThrowJump; the animation's event then throws the ragdoll, and its
 * end gives the walking speed back. The toucher's role is set from outside through IsToucher, and
 * OnMuscleCollision acts only for its holder.
 */
namespace Assets.Varkestrel.Scripts.Game.Character.TagMode;

/// <summary>Whoever the toucher's body touches is out. Everybody's action is a lunge that throws the whole ragdoll forward.</summary>
public class TagBase : ThirdPersonPuppetCharacterBase
{
    private const float _jumpFade = 0.05f;

    internal float _jumpForce;
    internal FeedbackPlayer _tagFX = null!, _toucherFX = null!;
    internal ClipTransition _jumpAnimation = null!;
    internal string _jumpAnimationEvent = "";


    private bool _isToucher;
    private float _cachedWalkSpeed;
    /// <summary>
    /// Starts true, so a button already held must first be released. ThrowJump sets it again, which
    /// allows one lunge for each press.
    /// </summary>
    private bool _uselessJump = true;

    public bool IsToucher
    {
        get => _isToucher;
        set
        {
            _isToucher = value;
            if (value) _toucherFX.Play();
        }
    }

    public void OnMuscleCollision(Collision collision)
    {
        if (!_isToucher || _puppetCharacterBase.IsRoundFinished) return;
        _tagFX.Play(collision.GetContactPoint(0), intensity: 1);
        // Something that is nobody's muscle has no owner, and then nobody loses.
        PuppetCharacterBase.OwnerOfMuscle(collision.SceneObject.Transform)?.Lose();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _characterController.RotationMode = RotationMode.OrientToMovement;
        _cachedWalkSpeed = _characterController.MaxWalkSpeed;
    }

    protected override void OnInputHandle()
    {
        base.OnInputHandle();
        // Leaves before the flag is touched, so a release counts only while the character is on
        // its feet.
        if (IsInPuppetState) return;
        if (!WantsAction) _uselessJump = false;
        else if (!_uselessJump) ThrowJump();
    }

    protected override void OnPlayerLose()
    {
        base.OnPlayerLose();
        _puppetCharacterBase.PuppetRig.Kill();
    }

    private void ThrowJump()
    {
        _uselessJump = true;
        // Roots the character for the lunge; the end callback restores the speed cached in
        // OnStart.
        _characterController.MaxWalkSpeed = 0;
        _jumpAnimation.SetCallback(_jumpAnimationEvent, OnThrowJump);
        PlayFullBody(_jumpAnimation, _jumpFade, OnThrowJumpingAnimationEnd);
    }

    private void OnThrowJump() => ThrowRagdollForward(_jumpForce);

    private void OnThrowJumpingAnimationEnd() => _characterController.MaxWalkSpeed = _cachedWalkSpeed;
}
