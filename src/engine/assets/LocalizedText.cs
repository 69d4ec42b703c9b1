namespace Varkestrel.Engine;

/// <summary>A text that the player reads, by its key. The game speaks English, so the text travels with the key.</summary>
public sealed record LocalizedText(string Key, string English)
{
    public string Get() => English;

    /// <summary>Hands the text over at the start of the next frame.</summary>
    public void GetAsync(Action<string> onArrived) => MainThread.Current.Post(() => onArrived(Get()));
}
