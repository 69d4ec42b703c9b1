namespace Varkestrel.Scripts.Game.Character;

/// <summary>Who a character is within a game: whose it is, whether it obeys its player, and whether it is still in the round.</summary>
public class PuppetCharacterBase : Component
{
    internal PuppetRig _puppetRig = null!;
    internal Transform _cameraTarget = null!;
    internal OutlineHighlight? _highlightEffect;

    public readonly SceneEvent<bool> OnSwitchPlayerControl = [];
    public readonly SceneEvent OnPlayerLose = [];
    public readonly SceneEvent OnRoundFinish = [];
    public readonly SceneEvent<PuppetCharacterBase[]> OnSetAllPlayers = [];

    private int _playerOwnerIndex;
    private PuppetCharacterBase[]? _allPlayers;
    private bool _isUnderControl = true, _isLost, _isRoundFinished;

    public PuppetRig PuppetRig => _puppetRig;

    public Transform CameraTarget => _cameraTarget;

    public OutlineHighlight? HighlightEffect => _highlightEffect;

    public virtual int PlayerOwnerIndex
    {
        get => _playerOwnerIndex;
        set
        {
            _playerOwnerIndex = value;
            _highlightEffect?.TargetEffectColor = PlayersColors.Colors[value];
        }
    }

    /// <summary>Every character of the round in player order, once all of them exist.</summary>
    public PuppetCharacterBase[]? AllPlayers => _allPlayers;

    public bool IsUnderControl => _isUnderControl;

    public bool IsLost => _isLost;

    public bool IsRoundFinished => _isRoundFinished;

    /// <summary>The character that a muscle, or anything else two levels below a character's root, belongs to.</summary>
    public static PuppetCharacterBase? OwnerOfMuscle(Transform muscle) =>
        muscle.Parent?.Parent?.SceneObject.GetInChildren<PuppetCharacterBase>();

    public void SetAllPlayers(PuppetCharacterBase[] players)
    {
        _allPlayers = players;
        OnSetAllPlayers.Invoke(players);
    }

    public void SwitchPlayerControl(bool enable)
    {
        _isUnderControl = enable;
        OnSwitchPlayerControl.Invoke(enable);
    }

    public void Lose()
    {
        if (_isLost) return;
        _isUnderControl = false;
        _isLost = true;
        EventController.Invoke(EventMessage.PlayerLose, _playerOwnerIndex);
        EventController.Invoke(EventMessage.RemoveMemberFromCameraTargetGroup, _cameraTarget);
        _puppetRig.Kill();
        _highlightEffect?.Highlighted = false;
        OnPlayerLose.Invoke();
    }

    protected override void OnEnabled() => EventController.AddListener(EventMessage.OnRoundFinished, OnRoundFinished);

    protected override void OnDisabled() => EventController.RemoveListener(EventMessage.OnRoundFinished, OnRoundFinished);

    private void OnRoundFinished()
    {
        _isUnderControl = false;
        _isRoundFinished = true;
        OnRoundFinish.Invoke();
    }
}
