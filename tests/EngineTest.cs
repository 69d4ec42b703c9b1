namespace Varkestrel.Tests;

/// <summary>
/// The base of tests that each want a fresh engine with an empty scene.
/// Field initialisers run before the engine starts, so components are made in a constructor.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected TestEngine Engine { get; } = new();

    public void Dispose() => Engine.Dispose();
}
