namespace Varkestrel.Content;

/// <summary>
/// Takes the round's banner away once the curtain between rounds hides it, so that the next round opens on its own "GO!"
/// and not on the last round's winner shrinking away.
/// </summary>
internal sealed class GoneBehindCurtain(CanvasGroup group) : Component
{
    protected override void OnLateFrame()
    {
        if (RoundCurtain.IsDrawn) group.Alpha = 0;
    }
}
