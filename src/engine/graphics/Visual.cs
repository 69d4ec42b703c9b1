namespace Varkestrel.Engine;

/// <summary>A component that can be seen in the world, from its first frame on.</summary>
public abstract class Visual : Component
{
    /// <summary>Says what it looks like now. Only a window asks, also of sleeping objects for a sprite: change nothing.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => Roster<Visual>.All.Add(this);

    protected override void OnDisabled() => Roster<Visual>.All.Remove(this);
}
