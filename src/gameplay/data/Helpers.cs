namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Saved flags of modes and looks, and the muscle nearest to a point.</summary>
public static class Helpers
{
    public static void SetTutorialBlockedToShowAgain(GameModeNames gameModeName) => SaveStore.Save(TutorialKey(gameModeName), true);

    public static bool IsTutorialBlockedToShowAgain(GameModeNames gameModeName) => SaveStore.Load(TutorialKey(gameModeName), false);

    private static string TutorialKey(GameModeNames mode) => $"IsTutorialBlocked_{mode}";
}
