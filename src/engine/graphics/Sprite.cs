namespace Varkestrel.Engine;

/// <summary>
/// A photograph of an object tree, taken when a window first shows it. The tree is built for the occasion and never wakes,
/// so it appears as its function posed it.
/// </summary>
public sealed class Sprite : EngineObject
{
    public Sprite(string name, Func<SceneObject> subject, Viewpoint viewpoint, int width = 256, int height = 256) =>
        (Name, Subject, Viewpoint, Width, Height) = (name, subject, viewpoint, width, height);

    public Func<SceneObject> Subject { get; }

    public Viewpoint Viewpoint { get; }

    /// <summary>In pixels.</summary>
    public int Width { get; }

    /// <summary>In pixels.</summary>
    public int Height { get; }

    /// <summary>Without one the subject's own atmosphere serves; without either the background is transparent.</summary>
    public Atmosphere? Sky { get; init; }
}
