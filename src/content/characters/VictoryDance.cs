namespace Varkestrel.Content;

/// <summary>The winner of a round jumps for joy whenever it stands still.</summary>
internal sealed class VictoryDance(WalkingKit kit) : Component
{
    // Above the layers that the modes use, so that it hides the action that a released stick sets off.
    private const int DanceLayer = 2;
    private const float Fade = .15f, StillSpeed = .5f;

    protected override void OnFrame()
    {
        if (!kit.Identity.IsRoundFinished) return;
        bool dances = kit.Mood.HasWon && kit.Balance.State == PuppetState.Pinned && kit.Walker is { IsGrounded: true, Speed: < StillSpeed };
        var layer = kit.Animator.Layer(DanceLayer);
        if (dances && layer.Weight == 0) layer.Play(Gestures.Cheer);
        layer.StartFade(dances ? 1 : 0, Fade);
    }
}
