namespace Varkestrel.Content;

/// <summary>Plays an effect where a character, or less strongly a prop, enters a trigger.</summary>
internal sealed class EntryEffect : Component, ITriggerListener
{
    private const float PropIntensity = 0.55f;

    public required FeedbackPlayer Player { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.SceneObject.Layer == GameLayers.Ragdoll) return;
        if (other.SceneObject.Layer == GameLayers.Character) Player.Play(other.Transform.Position);
        else if (other.AttachedRigidBody is { IsKinematic: false }) Player.Play(other.Transform.Position, PropIntensity);
    }
}
