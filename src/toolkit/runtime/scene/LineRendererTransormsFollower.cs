/*
 * Copies the transforms' positions into the line's points in the late frame, leaving out some
 * frames to save work.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Keeps the line on its object running through some transforms.</summary>
public class LineRendererTransormsFollower : Component
{
    internal Transform[] _transforms = [];
    internal int _skipFramesCount = 1;
    private LineRenderer? _lineRenderer;
    private int _framesSkipped;

    protected override void OnFirstFrame()
    {
        _lineRenderer = SceneObject.Get<LineRenderer>();
        // Set only here, so _transforms has to keep its length afterwards.
        _lineRenderer?.PointCount = _transforms.Length;
    }

    protected override void OnLateFrame()
    {
        // With _skipFramesCount 1, one frame is skipped and the next one draws; 0 draws on each
        // frame.
        if (_framesSkipped++ < _skipFramesCount || _lineRenderer is null) return;
        _framesSkipped = 0;
        for (int i = 0; i < _transforms.Length; i++) _lineRenderer.Points[i] = _transforms[i].Position;
    }
}
