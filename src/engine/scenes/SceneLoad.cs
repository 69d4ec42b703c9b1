namespace Varkestrel.Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad(string sceneName, long dueFrame)
{
    public string SceneName => sceneName;

    public bool IsDone { get; internal set; }

    /// <summary>A scene is built in one go, so this is 0 until it is 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    internal long DueFrame => dueFrame;
}
