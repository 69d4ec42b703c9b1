namespace Varkestrel.Engine;

/// <summary>
/// A walker that follows the path of its own navigation agent. It writes its movement direction every frame, before the game's
/// components run: along the path, and zero on arrival or when stopped.
/// </summary>
public sealed class AgentWalker : Walker
{
    public NavAgent Agent { get; } = new();

    public void MoveTo(Vector3 destination) => Agent.SetDestination(destination);

    public void StopMovement()
    {
        Agent.ClearPath();
        MovementDirection = Vector3.Zero;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneObject.Add(Agent);
    }

    protected internal override void OnFrame() => MovementDirection = Agent.DesiredDirection;
}
