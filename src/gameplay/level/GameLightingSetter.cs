/*
 * Applies three colours once, on the first frame. A missing main camera or height fog material is
 * skipped, and the other colours are still set.
 */
namespace Varkestrel.Scripts.Game;

/// <summary>Gives the scene a map's background and fog colours.</summary>
public sealed class GameLightingSetter : Component
{
    internal Color _mainCameraColor;
    internal Color _fogColor;
    internal Material? _heightFogMaterial;
    internal Color _heightFogColor;

    protected override void OnFirstFrame()
    {
        Camera.Main?.BackgroundColor = _mainCameraColor;
        Atmosphere.Current.FogColor = _fogColor;
        _heightFogMaterial?.MainColor = _heightFogColor;
    }
}
