namespace Varkestrel.Desktop;

/// <summary>What the command line says.</summary>
internal sealed record Arguments(string HomeFolder)
{
    public const string Usage = "Usage: Varkestrel [--home DIR]";

    private static string DefaultHome => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Varkestrel");

    /// <summary>None for a command line that makes no sense.</summary>
    public static Arguments? Parse(string[] words) => words switch
    {
        [] => new Arguments(DefaultHome),
        ["--home", var folder] when !string.IsNullOrWhiteSpace(folder) => new Arguments(Path.GetFullPath(folder)),
        _ => null,
    };
}
