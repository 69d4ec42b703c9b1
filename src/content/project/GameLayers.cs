/*
 * Gives the layers numbers for code, such as the masks in GameCollisions, and names for the engine
 * settings.
 */
using Names = Varkestrel.Scripts.ProjectConstants.Layers;

namespace Varkestrel.Content;

/// <summary>The layer numbers, in the order of <see cref="All"/>.</summary>
public static class GameLayers
{
    public const int Default = 0, TransparentFX = 1, IgnoreRaycast = 2, Water = 3, UI = 4, Static = 5, Dynamic = 6, Ragdoll = 7;
    public const int Character = 8, DynamicIgnoreCharacter = 9, DynamicIgnoreDynamic = 10, DynamicIgnoreRagdoll = 11;

    /// <summary>
    /// A name's index must equal its constant: Names.Ragdoll is the eighth entry, index 7, and
    /// Ragdoll is 7. Insert a layer in one place only and the later ones shift.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Names.Default, Names.TransparentFX, Names.IgnoreRaycast, Names.Water, Names.UI, Names.Static, Names.Dynamic, Names.Ragdoll,
        Names.Character, Names.DynamicIgnoreCharacter, Names.DynamicIgnoreDynamic, Names.DynamicIgnoreRagdoll,
    ];
}
