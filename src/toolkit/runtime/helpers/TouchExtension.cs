namespace Varkestrel.Scripts.HelpfulScripts;

public static class TouchExtension
{
    /// <summary>Where a touch began is not tracked, so this is never true.</summary>
    public static bool IsTouchStartOverUI(this Finger touch) => false;
}
