namespace Varkestrel.Engine;

/// <summary>Draws the free bodies of some layers towards its object, like a soft spring that is slack nearby.</summary>
public sealed class Attractor : Component
{
    public required LayerMask Layers { get; init; }

    /// <summary>Within this distance nothing is pulled.</summary>
    public float Slack { get; init; }

    /// <summary>The acceleration for each metre beyond <see cref="Slack"/>.</summary>
    public float Stiffness { get; init; } = 1;

    protected internal override void OnPhysicsStep()
    {
        foreach (var body in Roster<RigidBody>.All)
        {
            if (!Layers.Contains(body.SceneObject.Layer)) continue;
            var inwards = Transform.Position - body.WorldCenterOfMass;
            body.AddForce((inwards - inwards.AtMost(Slack)) * Stiffness, ForceMode.Acceleration);
        }
    }
}
