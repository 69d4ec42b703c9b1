namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>A component that exists once, found in the scenes or made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly PerRun<bool> m_ShuttingDown = new();
    private static readonly Lock m_Lock = new();
    private static readonly PerRun<T?> m_Instance = new();

    /// <summary>None once an instance has been destroyed or the application has begun to quit.</summary>
    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown.Value) return null;
            lock (m_Lock)
            {
                if (!m_Instance.Value.IsAlive()) m_Instance.Value = Scenes.FindAll<T>().FirstOrDefault() ?? Create();
                return m_Instance.Value;
            }
        }
    }

    public static void ResetDomain() => (m_ShuttingDown.Value, m_Instance.Value) = (false, null);

    protected override void OnDestroyed() => m_ShuttingDown.Value = true;

    protected override void OnApplicationQuit() => m_ShuttingDown.Value = true;

    private static T Create()
    {
        var holder = Scenes.Spawn(new SceneObject(typeof(T).FullName!));
        Scenes.KeepAcrossLoads(holder);
        return holder.Add(new T());
    }
}
