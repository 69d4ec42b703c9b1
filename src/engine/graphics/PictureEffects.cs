namespace Varkestrel.Engine;

/// <summary>
/// What the effects give every picture of the world: a turn of the view, and what they draw beside the scene's visuals.
/// The drawing asks for both as it draws, and knows nothing of where they come from.
/// </summary>
internal static class PictureEffects
{
    private static readonly PerRun<(Func<Quaternion> ViewTurn, Action<DrawList> Draw)> _effects =
        new(() => (static () => Quaternion.Identity, static _ => { }));

    public static Quaternion ViewTurn => _effects.Value.ViewTurn();

    public static void Use(Func<Quaternion> viewTurn, Action<DrawList> draw) => _effects.Value = (viewTurn, draw);

    public static void Draw(DrawList list) => _effects.Value.Draw(list);
}
