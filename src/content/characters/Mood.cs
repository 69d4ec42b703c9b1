namespace Varkestrel.Content;

/// <summary>Lets a character's face show how its round is going.</summary>
internal sealed class Mood(CharacterKit kit) : Component
{
    private const float ActingWeight = .5f;

    private AnimationState? _atEase;
    private bool _scoredLast;

    /// <summary>The face for when nothing is happening.</summary>
    public Mesh Resting { get; set; } = Expressions.Calm;

    /// <summary>The face for any clip but the ordinary one.</summary>
    public Mesh Acting { get; set; } = Expressions.Determined;

    /// <summary>The last point of a round goes to its winner.</summary>
    public bool HasWon => _scoredLast && kit.Identity.IsRoundFinished && !kit.Identity.IsLost;

    protected override void OnEnabled() => EventController.AddListener<int, int>(EventMessage.SetPlayerScore, OnScore);

    protected override void OnDisabled() => EventController.RemoveListener<int, int>(EventMessage.SetPlayerScore, OnScore);

    protected override void OnLateFrame()
    {
        // Whatever a mode plays first is its characters' ordinary pose; any other clip is an action.
        _atEase ??= kit.Animator.CurrentState;
        kit.Face.Expression = Choose();
    }

    private void OnScore(int seat, int score) => _scoredLast = seat == kit.Identity.PlayerOwnerIndex;

    private Mesh Choose()
    {
        var balance = kit.Rig.Behaviour?.State;

        // A winner that goes over the edge after the deciding moment has still won: it keeps smiling all the way down.
        if (kit.Identity.IsRoundFinished && _scoredLast) return Expressions.Happy;
        if (kit.Identity.IsLost) return Expressions.Out;
        if (kit.Identity.IsRoundFinished) return Expressions.Glum;
        if (balance == PuppetState.GettingUp) return Expressions.Dizzy;
        if (balance == PuppetState.Unpinned || kit.Animator.CurrentState?.Clip == Tumbles.Fall) return Expressions.Shocked;
        return kit.Animator.CurrentState != _atEase || kit.Animator.Layer(1).Weight > ActingWeight ? Acting : Resting;
    }
}
