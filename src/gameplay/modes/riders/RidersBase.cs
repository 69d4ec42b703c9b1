/*
 * Hands a movement vector, which a subclass fills, to the vehicle at each physics step, and makes
 * a character lose when the boot touches one of its muscles. It listens to its character's events
 * only while enabled. The four kick points are not used here: RidersAI reads those of its target
 * to choose where to drive.
 */
namespace Varkestrel.Scripts.Game.Character.RidersMode;

/// <summary>A character on a kart. Whoever the kart's boot touches is out.</summary>
public class RidersBase : Component
{
    internal PuppetCharacterBase _puppetCharacterBase = null!;
    internal AnimationPlayer _clipComponent = null!;
    internal Vehicle _carController = null!;
    internal Transform _leftKickPoint = null!, _rightKickPoint = null!, _backKickPoint = null!, _forwardKickPoint = null!;
    internal ClipTransition _idleAnimation = null!;
    internal FeedbackPlayer _onKickEffect = null!;

    /// <summary>Steering in x, throttle in z.</summary>
    protected Vector3 _moveVector;

    public PuppetCharacterBase PuppetCharacterBase => _puppetCharacterBase;

    public Transform LeftKickPoint => _leftKickPoint;

    public Transform RightKickPoint => _rightKickPoint;

    public Transform BackKickPoint => _backKickPoint;

    public Transform ForwardKickPoint => _forwardKickPoint;

    /// <summary>The kick. Whatever reports the boot's collisions must leave out this rider's own limbs.</summary>
    public void OnMeleeTriggerEnter(Collision collision)
    {
        // The contact count is tested first because the effect below needs contact point 0. A
        // collider that is nobody's muscle, such as scenery, is ignored.
        if (collision.ContactCount == 0 || PuppetCharacterBase.OwnerOfMuscle(collision.Collider.Transform) is not { } kicked) return;
        kicked.Lose();
        _onKickEffect.Play(collision.GetContactPoint(0));
    }

    protected virtual void OnSetAllPlayers(PuppetCharacterBase[] players) { }

    protected virtual void OnStart() => _clipComponent.Play(_idleAnimation);

    protected override void OnEnabled()
    {
        _puppetCharacterBase.OnSetAllPlayers.AddListener(OnSetAllPlayers);
        _puppetCharacterBase.OnRoundFinish.AddListener(OnRoundFinish);
    }

    protected override void OnDisabled()
    {
        _puppetCharacterBase.OnSetAllPlayers.RemoveListener(OnSetAllPlayers);
        _puppetCharacterBase.OnRoundFinish.RemoveListener(OnRoundFinish);
    }

    protected override void OnFirstFrame() => OnStart();

    protected override void OnPhysicsStep()
    {
        // Without control only the motor is cut. The steering keeps its last value, so the kart
        // coasts on along its curve.
        if (_puppetCharacterBase.IsUnderControl) (_carController.Motor, _carController.Steering) = (_moveVector.Z, _moveVector.X);
        else _carController.Motor = 0;
    }

    /// <summary>
    /// Also straightens the steering, which the branch without control in OnPhysicsStep leaves as
    /// it was.
    /// </summary>
    private void OnRoundFinish() => (_carController.Motor, _carController.Steering) = (0, 0);
}
