namespace Varkestrel.Playtest;

/// <summary>Plays one mode to win, as its tutorial teaches. Each mode has one subclass, which is found by its <see cref="Mode"/>.</summary>
public abstract class ScriptedHuman : Human
{
    private static readonly Type[] _kinds =
        [.. typeof(ScriptedHuman).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ScriptedHuman)))];

    protected abstract GameModeNames Mode { get; }

    protected Vector3 Position => Me.Transform.Position;

    /// <summary>The others who are still in the round.</summary>
    protected IEnumerable<PuppetCharacterBase> Rivals => Me.AllPlayers!.Where(other => other != Me && !other.IsLost);

    /// <summary>A running round always has one.</summary>
    protected PuppetCharacterBase NearestRival => Rivals.MinBy(rival => Vector3.Distance(rival.Transform.Position, Position))!;

    public static ScriptedHuman? For(GameModeNames mode) =>
        _kinds.Select(kind => (ScriptedHuman)Activator.CreateInstance(kind)!).FirstOrDefault(player => player.Mode == mode);

    /// <summary>Whether the cover that a map sets in plain sight stands in the way: a ball swept along it would meet it.</summary>
    protected static bool IsCoverInTheWay(Vector3 from, float radius, Vector3 direction, float reach, out RaycastHit hit) =>
        Physics.SphereCast(from, radius, direction, out hit, reach, LayerMask.Of(GameLayers.Static)) && hit.Collider is CapsuleCollider;

    /// <summary>Pushes the stick the way that a direction along the floor looks on the screen.</summary>
    protected void PushAlongFloor(Vector3 direction)
    {
        var right = Camera.Main!.Transform.Right.Flat().Unit();
        var away = new Vector3(-right.Z, 0, right.X);
        Push(new Vector2(Vector3.Dot(direction, right), Vector3.Dot(direction, away)).Unit());
    }

    /// <summary>The same for a mode that is seen from the side, where up on the stick is up in the world.</summary>
    protected void PushInSideView(Vector3 direction) =>
        Push(new Vector2(Vector3.Dot(direction, Camera.Main!.Transform.Right), direction.Y).Unit());
}
