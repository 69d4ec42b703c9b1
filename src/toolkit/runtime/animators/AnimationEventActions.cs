namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Turns the named events of the clips played on this object into scene events.</summary>
public sealed class AnimationEventActions : Component, IAnimationEventReceiver
{
    internal EventName[] _animationEvents = [];

    public void InvokeAnimationEvent(string eventName)
    {
        foreach (var entry in _animationEvents)
        {
            if (entry.Name == eventName) entry.Event.Invoke();
        }
    }

    public sealed class EventName
    {
        internal string _name = "";
        internal SceneEvent _event = [];

        public string Name => _name;

        public SceneEvent Event => _event;
    }
}
