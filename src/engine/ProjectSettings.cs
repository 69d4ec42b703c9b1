namespace Varkestrel.Engine;

/// <summary>What a game tells the engine about itself.</summary>
public sealed record ProjectSettings
{
    public string Identifier { get; init; } = "";

    public string Version { get; init; } = "";

    /// <summary>Each scene by name, as the function that builds its root objects.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject[]>> Scenes { get; init; } = new Dictionary<string, Func<SceneObject[]>>();

    /// <summary>The scene that the first frame loads; without one the run starts in an empty scene.</summary>
    public string? StartScene { get; init; }

    /// <summary>Layer names by layer number.</summary>
    public IReadOnlyList<string> Layers { get; init; } = ["Default"];

    public CollisionMatrix CollisionMatrix { get; init; } = new();

    public Vector3 Gravity { get; init; } = new(0, -9.81f, 0);

    /// <summary>The default keys of each human, by human number; at most one for each gamepad.</summary>
    public IReadOnlyList<PlayerBinding> PlayerBindings { get; init; } = [];

    /// <summary>Called once, before the first scene loads.</summary>
    public Action? OnEngineStart { get; init; }
}
