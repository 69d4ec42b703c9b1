namespace Varkestrel.Engine;

/// <summary>When the home folder's files are read and written.</summary>
internal static class Storage
{
    /// <summary>Reads the files before the first frame, so that no frame has to.</summary>
    public static void Start()
    {
        LogFile.Start();
        _ = Settings.File;
        _ = SaveStore.File;
    }

    public static void EndFrame()
    {
        SaveStore.File.WriteIfChanged();
        Settings.File.WriteIfChanged();
    }

    public static void Quit()
    {
        SaveStore.File.WriteForTheLastTime();
        Settings.File.WriteForTheLastTime();
    }
}
