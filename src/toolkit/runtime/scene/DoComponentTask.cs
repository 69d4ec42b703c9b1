namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>An empty target for wiring.</summary>
public class DoComponentTask : Component
{
    public void DoTask() { }
}
