namespace Varkestrel.Engine;

/// <summary>Gives off particles on request.</summary>
public class ParticleEmitter : Component
{
    public virtual void Play() { }
}
