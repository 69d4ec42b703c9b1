namespace Varkestrel.Engine;

/// <summary>Where a ragdoll stands with its balance.</summary>
public enum PuppetState { Pinned, Unpinned, GettingUp }
