namespace Varkestrel.Scripts.Startup;

/// <summary>Loads a scene in the background and reports the progress on the bus.</summary>
public sealed class StartSceneLoader : Component
{
    internal string _sceneName = "";
    internal EventMessage _setLoadingProgress;
    private SceneLoad? _sceneLoading;

    public float LoadingProgress => _sceneLoading?.Progress ?? 0;

    protected override void OnFirstFrame() => _sceneLoading = Scenes.LoadAsync(_sceneName);

    protected override void OnFrame()
    {
        if (_sceneLoading is { IsDone: false }) EventController.Invoke(_setLoadingProgress, LoadingProgress);
    }
}
