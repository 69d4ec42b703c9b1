/*
 * Looks up a target object and a timeline track, and binds the two in the director. This happens
 * on the first frame if _attachOnStart is set, and otherwise when AttachObject is called.
 * Subclasses only decide where the target comes from.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Binds an object to the first track of a name in a director's timeline.</summary>
public abstract class AttachObjectToTimelineBase : Component
{
    internal TimelineDirector _timelineDirector = null!;
    internal string _trackName = "";
    internal bool _attachOnStart;

    public void AttachObject()
    {
        var target = FindObjectToAttach();
        // The comparison is case-sensitive; with no matching track nothing is bound and nothing is
        // reported.
        var track = _timelineDirector.Timeline.OutputTracks.FirstOrDefault(track => track.Name == _trackName);
        if (track is not null) _timelineDirector.Bind(track, target);
    }

    protected abstract EngineObject? FindObjectToAttach();

    protected override void OnFirstFrame()
    {
        if (_attachOnStart) AttachObject();
    }
}

public sealed class AttachObjectToTimeline : AttachObjectToTimelineBase
{
    internal EngineObject _objectToAttach = null!;

    protected override EngineObject FindObjectToAttach() => _objectToAttach;
}

public sealed class AttachObjectToTimelineByAssetReference : AttachObjectToTimelineBase
{
    internal AssetKey<VariableObject> _objectToAttach = null!;

    /// <summary>
    /// Reads the variable's value at the moment of attaching; a later assignment does not rebind
    /// the track.
    /// </summary>
    protected override EngineObject? FindObjectToAttach() => _objectToAttach.Asset.Value;
}
