namespace Varkestrel.Playtest;

/// <summary>Never touches the gamepad.</summary>
internal sealed class Idler : Human
{
    protected override void Play() { }
}
