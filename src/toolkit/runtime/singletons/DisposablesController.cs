namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Keeps one subscription per tag: subscribing again under a tag ends the earlier one.</summary>
public static class DisposablesController
{
    private static readonly PerRun<Dictionary<string, IDisposable?>> _disposables = new(() => []);

    public static T TagDisposable<T>(this T disposable, string tag) where T : IDisposable?
    {
        DisposeByTag(tag);
        _disposables.Value[tag] = disposable;
        return disposable;
    }

    public static void DisposeByTag(string tag)
    {
        if (_disposables.Value.Remove(tag, out var stored)) stored?.Dispose();
    }
}
