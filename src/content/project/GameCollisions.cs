using static Varkestrel.Content.GameLayers;

namespace Varkestrel.Content;

/// <summary>What passes through what. Every other pair of layers collides.</summary>
public static class GameCollisions
{
    public static CollisionMatrix Matrix { get; } = new CollisionMatrix()
        .Ignoring(UI, LayerMask.Everything)
        .Ignoring(TransparentFX, LayerMask.Everything)
        // A character is there twice: capsules meet capsules, and limbs meet limbs.
        .Ignoring(Character, LayerMask.Of(Ragdoll))
        // For what has to reach the limbs inside a capsule, such as a thrown ball.
        .Ignoring(DynamicIgnoreCharacter, LayerMask.Of(Character))
        // For machinery that only minds people and sweeps through props and other machinery.
        .Ignoring(DynamicIgnoreDynamic, LayerMask.Of(Dynamic, DynamicIgnoreDynamic))
        // For what a ragdoll sits in or carries.
        .Ignoring(DynamicIgnoreRagdoll, LayerMask.Of(Ragdoll));
}
