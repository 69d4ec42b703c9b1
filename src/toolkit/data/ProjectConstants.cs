/*
 * Gives compile-time names to the strings that input axes, layers, tags, scenes and sorting layers
 * are looked up by, so that a misspelt identifier fails to compile. The compiler cannot check the
 * strings themselves: each has to match its counterpart in the project character for character,
 * spaces and case included. The same word can occur in several groups, so take a constant from the
 * group that fits the lookup. Constants are copied into the assemblies that use them, and these
 * must be rebuilt after a change.
 */
namespace Varkestrel.Scripts;

/// <summary>The names that the project's settings, scenes and tag assets go by.</summary>
public static class ProjectConstants
{
    public static class Axes
    {
        /// <summary>
        /// The digit sets four parallel groups apart, and the string has a space before it where
        /// the identifier has none: Horizontal1 is "Horizontal 1".
        /// </summary>
        public const string Horizontal1 = "Horizontal 1", Vertical1 = "Vertical 1", Submit1 = "Submit 1";
        public const string Horizontal2 = "Horizontal 2", Vertical2 = "Vertical 2", Submit2 = "Submit 2";
        public const string Horizontal3 = "Horizontal 3", Vertical3 = "Vertical 3", Submit3 = "Submit 3";
        public const string Horizontal4 = "Horizontal 4", Vertical4 = "Vertical 4", Submit4 = "Submit 4";
        public const string Horizontal = "Horizontal", Vertical = "Vertical", Cancel = "Cancel";
        /// <summary>
        /// Fire1 to Fire3 have no space before the digit, unlike "Submit 1" to "Submit 4".
        /// </summary>
        public const string Fire1 = "Fire1", Fire2 = "Fire2", Fire3 = "Fire3", Jump = "Jump";
        public const string MouseX = "Mouse X", MouseY = "Mouse Y", MouseScrollWheel = "Mouse ScrollWheel";
        public const string EnableDebugButton1 = "Enable Debug Button 1", EnableDebugButton2 = "Enable Debug Button 2";
        public const string DebugReset = "Debug Reset", DebugNext = "Debug Next", DebugPrevious = "Debug Previous";
        public const string DebugValidate = "Debug Validate", DebugPersistent = "Debug Persistent", DebugMultiplier = "Debug Multiplier";
        public const string DebugHorizontal = "Debug Horizontal", DebugVertical = "Debug Vertical";
    }

    public static class Layers
    {
        public const string Default = "Default";
        public const string TransparentFX = "TransparentFX";
        /// <summary>
        /// Written with a space, unlike the DynamicIgnore names below.
        /// </summary>
        public const string IgnoreRaycast = "Ignore Raycast";
        public const string Water = "Water";
        public const string UI = "UI";
        public const string Static = "Static";
        public const string Dynamic = "Dynamic";
        public const string Ragdoll = "Ragdoll";
        public const string Character = "Character";
        public const string DynamicIgnoreCharacter = "DynamicIgnoreCharacter";
        public const string DynamicIgnoreDynamic = "DynamicIgnoreDynamic";
        public const string DynamicIgnoreRagdoll = "DynamicIgnoreRagdoll";
    }

    public static class TagAssets
    {
        public const string CharacterSpawnPoint = "CharacterSpawnPoint";
        public const string Head = "Head";
        public const string MapBounds = "MapBounds";
        public const string MenuSpawnPoint = "MenuSpawnPoint";
        /// <summary>
        /// The same text also names a layer and an engine tag, so a mix-up of the three groups
        /// compiles and compares equal.
        /// </summary>
        public const string Ragdoll = "Ragdoll";
        public const string Shield = "Shield";
        public const string Target = "Target";
        public const string MainCamera = "MainCamera";
        public const string Player = "Player";
        /// <summary>
        /// Has a space, so it does not equal Tags.EditorOnly, which is "EditorOnly".
        /// </summary>
        public const string EditorOnly = "Editor Only";
    }

    public static class Scenes
    {
        public const string StartScene = "StartScene";
        public const string MenuScene = "MenuScene";
        public const string GameScene = "GameScene";
    }

    public static class SortingLayers
    {
        public const string Default = "Default";
    }

    /// <summary>The engine's single label per object, as opposed to <see cref="TagAssets"/>.</summary>
    public static class Tags
    {
        public const string Untagged = "Untagged";
        public const string Respawn = "Respawn";
        public const string Finish = "Finish";
        public const string EditorOnly = "EditorOnly";
        public const string MainCamera = "MainCamera";
        public const string Player = "Player";
        public const string GameController = "GameController";
        public const string Dynamic = "Dynamic";
        public const string Ragdoll = "Ragdoll";
    }
}
