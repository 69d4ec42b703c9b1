namespace Varkestrel.Engine;

/// <summary>Measures how hard other things run into a ragdoll. What the ragdoll itself runs into does not count.</summary>
internal static class Blows
{
    /// <summary>In metres a second, scaled down for whatever is lighter than the ragdoll's hips.</summary>
    public static float HardestOn(PuppetRig rig)
    {
        float hardest = 0, fullMass = rig[BodyPart.Hips].Body.Mass;
        foreach (var muscle in rig.Muscles)
        {
            var limb = muscle.Body.Link.Native;
            foreach (var contact in limb.Contacts)
            {
                var other = (BodyLink)(contact.Body1 == limb ? contact.Body2 : contact.Body1).Tag!;
                if (other.Transform.Parent == rig.Transform || other.VelocityBeforeStep == default) continue;

                // The normal points from the first body to the second.
                var (linear, angular) = other.VelocityBeforeStep;
                var inwards = (Vector3)contact.Handle.Data.Contact0.Normal * (contact.Body2 == limb ? 1 : -1);
                var velocity = linear + Vector3.Cross(angular, (Vector3)(limb.Position - other.Native.Position));
                float speed = MathF.Min(Vector3.Dot(velocity, inwards), Vector3.Dot(velocity - rig.TargetVelocity, inwards));
                hardest = MathF.Max(hardest, speed * Heft(other, fullMass));
            }
        }

        return hardest;
    }

    // Whoever has their balance is steered, not thrown: jostling knocks nobody out.
    private static float Heft(BodyLink other, float fullMass)
    {
        if (other.Transform.SceneObject.Get<Muscle>() is { IsPinned: true }) return 0;
        return other.IsDynamic ? MathF.Min(1, other.Owner!.Mass / fullMass) : 1;
    }
}
