namespace Varkestrel.Engine;

public enum NavPathStatus
{
    /// <summary>There is no ground to walk on near the start.</summary>
    Invalid,

    /// <summary>The goal cannot be reached: the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}

/// <summary>A way over the ground. Keep one and have it filled again and again.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>The start, every bend and the end; empty when the path is invalid.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = new(16);

    internal void Clear()
    {
        Status = NavPathStatus.Invalid;
        Points.Clear();
    }
}
