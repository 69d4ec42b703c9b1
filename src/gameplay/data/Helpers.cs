/*
 * Keeps flags in the save and searches a ragdoll's muscles. Setter and reader of a flag build its
 * key with the same private method, so both meet the same entry, and a flag that was not saved
 * reads as false.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Saved flags of modes and looks, and the muscle nearest to a point.</summary>
public static class Helpers
{
    public static void SetTutorialBlockedToShowAgain(GameModeNames gameModeName) => SaveStore.Save(TutorialKey(gameModeName), true);

    public static bool IsTutorialBlockedToShowAgain(GameModeNames gameModeName) => SaveStore.Load(TutorialKey(gameModeName), false);

    public static void OpenCharacterLook(CharacterLookInfo look) => SaveStore.Save(LookKey(look), true);

    public static bool IsCharacterLookOpened(CharacterLookInfo look) => SaveStore.Load(LookKey(look), false);

    public static Muscle GetNearestMuscle(Muscle[] muscles, Vector3 origin)
    {
        Array.ConvertAll(muscles, muscle => muscle.Transform).GetNearestTransform(origin, out var nearest);
        // Leads from the nearest transform back to its muscle. First throws if none matches, so
        // the array must not be empty.
        return muscles.First(muscle => muscle.Transform == nearest);
    }

    private static string TutorialKey(GameModeNames mode) => $"IsTutorialBlocked_{mode}";

    private static string LookKey(CharacterLookInfo look) => $"CharacterLook_{look.LookName}";
}
