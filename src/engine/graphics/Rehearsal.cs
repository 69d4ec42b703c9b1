namespace Varkestrel.Engine;

/// <summary>A scene that a window is to draw once, unseen, before it is shown: see <see cref="Rehearsals"/>.</summary>
/// <param name="Subject">Builds the tree for the occasion; it never wakes, so it is drawn as its function posed it.</param>
public sealed record Rehearsal(string Name, Func<SceneObject> Subject, Viewpoint Viewpoint);
