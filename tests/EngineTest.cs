namespace Varkestrel.Tests;

/// <summary>The base of tests that each want a fresh engine with an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestEngine Engine { get; } = new();

    public void Dispose() => Engine.Dispose();
}
