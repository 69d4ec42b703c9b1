namespace Varkestrel.Tests;

/// <summary>Tests that wait on the thread pool as the game's own: they run after the others, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunsAlone
{
    public const string Name = "Runs alone";
}
