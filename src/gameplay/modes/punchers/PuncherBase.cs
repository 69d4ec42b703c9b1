namespace Varkestrel.Scripts.Game.Character.PunchersMode;

/// <summary>A puncher faces its opponent, charges a blow while its action is held and strikes when the action ends.</summary>
public class PuncherBase : ThirdPersonPuppetCharacterBase
{
    private const float _chargeFade = 0.1f;

    // A blow this close to the full force counts as a strong one.
    private const float _strongPunchMargin = 1;

    // How much nearer another rival must be to draw a puncher's eye, so that it does not flick between two at the same distance.
    private const float _retargetMargin = 1;

    // Rivals this close to the nearest one's distance are as near as it. Among them a puncher turns on the one to its right, so
    // that on a round of evenly spaced starts each is faced by one rival, whatever the order of the seats.
    private const float _equallyNearMargin = 0.25f;

    internal ColliderTriggerObjectsContainer _dynamicObjectsContainer = null!;
    internal float _punchForceChargeSpeed, _minPunchForce, _maxPunchForce, _upwardForce;
    internal float _propsPunchForceMultiplier = 1, _postPunchLegUpwardForce = 0.3f;
    internal FeedbackPlayer _chargeFX = null!, _punchFX = null!, _strongPunchFX = null!;
    internal ClipTransition _punchChargeAnimation = null!, _punchAnimation = null!;

    protected Transform? _lookTarget;

    private PuppetCharacterBase? _opponent;
    private float _currentPunchForce, _cachedWalkSpeed;
    private bool _firstUselessPunch = true;
    private Action? _onPunchEnd; // made once, as is the blow's: a puncher punches all round long
    private Action<PuppetRig>? _landBlow;

    public bool IsPunching { get; private set; }

    public bool IsCharging { get; private set; }

    /// <summary>How much of the full force the latest charge has gathered, from 0 to 1.</summary>
    public float Charge => float.InverseLerp(_minPunchForce, _maxPunchForce, _currentPunchForce);

    private PuppetRig Rig => _puppetCharacterBase.PuppetRig;

    protected override void OnStart()
    {
        base.OnStart();
        _cachedWalkSpeed = _characterController.MaxWalkSpeed;
    }

    protected override void OnSetAllPlayers(PuppetCharacterBase[] players)
    {
        base.OnSetAllPlayers(players);
        ChooseOpponent(players);
    }

    protected override void OnInputHandle()
    {
        base.OnInputHandle();
        ChooseOpponent(_puppetCharacterBase.AllPlayers!);
        if (IsInPuppetState || _lookTarget is null) return;
        if (!IsPunching && !IsCharging) _characterController.RotateTowards((_lookTarget.Position - Transform.Position).Flat().Unit());

        if (!WantsAction)
        {
            _firstUselessPunch = false;
            if (IsCharging) DoPunch();
        }
        else if (!_firstUselessPunch)
        {
            if (IsCharging) GatherForce();
            else StartCharge();
        }
    }

    public override void OnLoseBalance()
    {
        base.OnLoseBalance();
        _firstUselessPunch = true;
        IsPunching = false;
        IsCharging = false;
        _chargeFX.Stop();
        _characterController.MaxWalkSpeed = _cachedWalkSpeed;
    }

    public override void OnRegainBalance()
    {
        base.OnRegainBalance();
        Rig.Mode = RigMode.Disabled;
    }

    // The nearest other character still in the round: with three or four, everyone turns on whoever is beside them rather
    // than all on the first seat. With nobody left, the last opponent stays.
    private void ChooseOpponent(PuppetCharacterBase[] players)
    {
        float nearestDistance = float.PositiveInfinity;
        foreach (var player in players)
            if (IsRival(player)) nearestDistance = MathF.Min(nearestDistance, FlatDistanceTo(player));

        PuppetCharacterBase? nearest = null;
        float mostToTheRight = float.NegativeInfinity;
        foreach (var player in players)
        {
            if (!IsRival(player) || FlatDistanceTo(player) > nearestDistance + _equallyNearMargin) continue;
            float toTheRight = Vector3.Dot((player.Transform.Position - Transform.Position).Flat().Unit(), Transform.Right);
            if (toTheRight > mostToTheRight) (nearest, mostToTheRight) = (player, toTheRight);
        }

        if (nearest is null || nearest == _opponent) return;
        nearestDistance = FlatDistanceTo(nearest);
        if (_opponent is { IsLost: false } && nearestDistance > FlatDistanceTo(_opponent) - _retargetMargin) return;
        (_opponent, _lookTarget) = (nearest, nearest.Transform);
    }

    private bool IsRival(PuppetCharacterBase player) => player.PlayerOwnerIndex != _puppetCharacterBase.PlayerOwnerIndex && !player.IsLost;

    private float FlatDistanceTo(PuppetCharacterBase other) => (other.Transform.Position - Transform.Position).Flat().Length();

    private void StartCharge()
    {
        IsCharging = true;
        _characterController.MaxWalkSpeed = 0;
        PlayFullBody(_punchChargeAnimation, _chargeFade);
        if (!_chargeFX.IsPlaying) _chargeFX.Play();
        _currentPunchForce = 0;
    }

    private void GatherForce() =>
        _currentPunchForce = Math.Clamp(_currentPunchForce + Time.FixedDeltaTime * _punchForceChargeSpeed, _minPunchForce, _maxPunchForce);

    private void DoPunch()
    {
        IsPunching = true;
        IsCharging = false;
        _chargeFX.Stop();
        PlayFullBody(_punchAnimation, 0, _onPunchEnd ??= OnPunchEnd);

        if (_dynamicObjectsContainer.GetTriggerObjectsCount() == 0 || _dynamicObjectsContainer.GetTriggerObject(0) is not { } hit) return;
        if (hit.SceneObject.Get<PuppetCharacterBase>() is { } victim) PunchCharacter(victim.PuppetRig);
        else PunchProp(hit);
    }

    // The blow lands low and to one side of the hips, which sets the victim cartwheeling.
    private void PunchCharacter(PuppetRig victim)
    {
        (_currentPunchForce < _maxPunchForce - _strongPunchMargin ? _punchFX : _strongPunchFX).Play();
        victim.KnockDown();
        this.AfterNextPhysicsStep(victim, _landBlow ??= LandBlow);
    }

    private void LandBlow(PuppetRig victim)
    {
        if (!victim.IsAlive()) return;
        victim.KnockDown();
        victim[BodyPart.Hips].Body.AddForceAtPosition(Blow(1), Rig[BodyPart.RightLowerLeg].Body.Position, ForceMode.VelocityChange);
    }

    private void PunchProp(Collider prop)
    {
        _punchFX.Play();
        prop.AttachedRigidBody?.AddForce(Blow(_propsPunchForceMultiplier), ForceMode.VelocityChange);
    }

    private Vector3 Blow(float forwardMultiplier) => Transform.Forward * _currentPunchForce * forwardMultiplier + Vector3.Up * _upwardForce;

    // Every punch costs the puncher its own footing.
    private void OnPunchEnd()
    {
        if (IsInPuppetState) return;
        IsPunching = false;
        _characterController.MaxWalkSpeed = _cachedWalkSpeed;
        Rig.KnockDown();
        this.AfterNextPhysicsStep(this, static puncher => puncher.KickLegUp());
    }

    private void KickLegUp()
    {
        Rig[BodyPart.RightLowerLeg].Body.AddForce(Vector3.Up * _postPunchLegUpwardForce, ForceMode.VelocityChange);
        Rig[BodyPart.RightUpperLeg].Body.AddForce(Vector3.Up * _postPunchLegUpwardForce, ForceMode.VelocityChange);
    }
}
