namespace Varkestrel.Engine;

/// <summary>A named moment of a clip.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>Hears every named event of the clips that the animation player on its object plays.</summary>
public interface IAnimationEventReceiver
{
    void InvokeAnimationEvent(string eventName);
}
