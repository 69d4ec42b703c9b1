namespace Varkestrel.Content;

/// <summary>A puff of dust and a thump when a limb hits something hard that is not part of a ragdoll.</summary>
internal sealed class Thud : Component, ICollisionListener
{
    private const float SoftestSpeed = 2.2f, HardestSpeed = 9;

    /// <summary>Shared by a body's limbs, so that one fall is one thump.</summary>
    public required FeedbackPlayer Player { get; init; }

    public void OnCollisionEnter(Collision collision)
    {
        float speed = Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        if (speed < SoftestSpeed || Player.IsPlaying || collision.ContactCount == 0) return;
        if (collision.Collider.SceneObject.Layer == GameLayers.Ragdoll) return;
        Player.Play(collision.GetContactPoint(0), float.Lerp(.6f, 1.3f, float.InverseLerp(SoftestSpeed, HardestSpeed, speed)));
    }
}
