using System.Diagnostics.CodeAnalysis;

namespace Varkestrel.Engine;

/// <summary>The base of scene objects, components and assets: anything with a name and a life.</summary>
public abstract class EngineObject
{
    private static readonly PerRun<int> _lastInstanceId = new();

    public virtual string Name { get; set; } = "";

    /// <summary>Unique among the objects of a run.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId.Value);

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of this frame, or after some seconds of game time.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal virtual void DestroyNow() => IsDestroyed = true;
}

/// <summary>The one liveness test. Use it wherever a callback can outlive its object.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
