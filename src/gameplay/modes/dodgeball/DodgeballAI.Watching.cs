/*
 * Tracks the ball for the computer's player through the ball's take and throw events. A take
 * records the owner and sends the player evading. A throw clears the owner and starts a routine
 * that, once a frame while the ball attacks, casts a ray along its flight and records whether this
 * player is hit first.
 */
namespace Varkestrel.Scripts.Game.Character.DodgeballMode;

// What the computer knows of the ball: who has it, and whether it is coming this way.
public sealed partial class DodgeballAI
{
    internal float _minDistanceToBallToEvadeJump = 5;
    internal LayerMask _ballObstacleLayers;

    private readonly RaycastHit[] _ballDirectionHits = new RaycastHit[2];
    private bool _isBallFlyingToThisCharacter;
    private DodgeballBase? _ballOwner;
    private DodgeBallController _ballController = null!;

    protected override void OnOnEnable()
    {
        base.OnOnEnable();
        _ballController = TagExtensions.FindWithTag(ProjectConstants.TagAssets.Target).Get<DodgeBallController>()!;
        _ballController.OnBallTake.AddListener(OnBallTake);
        _ballController.OnBallThrow.AddListener(OnBallThrow);
    }

    protected override void OnOnDisable()
    {
        base.OnOnDisable();
        // The field starts out null, so without a ball found there is nothing to unsubscribe from.
        _ballController?.OnBallTake.RemoveListener(OnBallTake);
        _ballController?.OnBallThrow.RemoveListener(OnBallThrow);
    }

    private void OnBallTake(DodgeballBase ballOwner)
    {
        _ballOwner = ballOwner;
        ChangeState(State.EvadeToRandomPoint);
    }

    private void OnBallThrow()
    {
        _ballOwner = null;
        StartRoutine(CheckBallFlyDirectionRoutine());
    }

    private IEnumerator<Wait> CheckBallFlyDirectionRoutine()
    {
        while (_ballController.IsAttacking)
        {
            // No hit, or a hit on something without a DodgeballBase, gives null and so clears the
            // flag.
            _isBallFlyingToThisCharacter = FirstInBallsWay()?.SceneObject.Get<DodgeballBase>() == this;
            yield return Wait.Frame;
        }
    }

    private Collider? FirstInBallsWay()
    {
        var (position, heading) = (_ballController.Transform.Position, _ballController.Velocity.Unit());
        if (Physics.RaycastAll(position, heading, _ballDirectionHits, _minDistanceToBallToEvadeJump, _ballObstacleLayers) == 0) return null;
        // The nearest hit is copied into slot 0, over what was there, and read from it below.
        _ballDirectionHits.GetNearestHit(position, out _ballDirectionHits[0]);
        return _ballDirectionHits[0].Collider;
    }
}
