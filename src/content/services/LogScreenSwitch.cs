namespace Varkestrel.Content;

/// <summary>Opens and closes the log's page, which costs nothing while it is closed: it is not there.</summary>
internal sealed class LogScreenSwitch : Component
{
    private SceneObject? _page;

    public void Toggle()
    {
        if (_page.IsAlive()) _page.Destroy();
        else _page = SceneObject.AddChild(LogScreen.BuildPage(close: Toggle));
    }

    protected override void OnCreated() => Scenes.KeepAcrossLoads(SceneObject);
}
