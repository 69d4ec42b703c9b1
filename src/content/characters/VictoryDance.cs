namespace Varkestrel.Content;

/// <summary>The winner of a round turns to the audience and jumps for joy whenever it stands still.</summary>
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

    // Only the picture turns: the bones are posed afresh in every frame.
    protected override void OnLateFrame()
    {
        if (!kit.Mood.HasWon || Camera.Main is not { } camera) return;
        var hips = kit.Bones[(int)BodyPart.Hips];
        var turn = Quaternion.LookRotation(-camera.Transform.Forward.Flat()) * kit.Body.Transform.Rotation.Inverted();
        hips.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, kit.Animator.Layer(DanceLayer).Weight) * hips.Rotation;
    }
}
