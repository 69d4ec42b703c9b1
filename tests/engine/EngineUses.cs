/*
 * Finds which folders of the engine depend on which, by compiling its sources in memory with
 * Roslyn and asking what each name in them refers to. Find parses the files, compiles them with
 * the libraries of the running test, and maps each symbol back to the folder of the file that
 * declares it. The result holds one example for each pair of folders. FindIn takes the same path
 * with extra files added, and reports only the uses those make.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Varkestrel.Tests;

/// <summary>
/// Which folder of the engine's sources uses which, found by compiling them as the build does.
/// The files at the root of the engine are no folder's, and count for none.
/// </summary>
internal static class EngineUses
{
    public const string Root = "";

    /// <summary>
    /// The sources rely on these being imported for them; without them their names would not
    /// resolve here.
    /// </summary>
    private static readonly string[] GlobalUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading",
        "System.Threading.Tasks", "System.Numerics", "Varkestrel.Engine",
    ];

    public static string SourceFolder { get; } = FindSources();

    /// <summary>Every use that one folder makes of another, with an example each.</summary>
    public static IReadOnlyDictionary<(string From, string To), string> Find() => Find([]);

    /// <summary>The uses in some further files, compiled beside the engine's sources.</summary>
    /// <param name="extraFiles">Sources by their path within the engine.</param>
    public static IReadOnlyDictionary<(string From, string To), string> FindIn(params (string Path, string Text)[] extraFiles) =>
        Find(extraFiles);

    private static Dictionary<(string, string), string> Find((string Path, string Text)[] extraFiles)
    {
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);
        var engine = Directory.EnumerateFiles(SourceFolder, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(SourceFolder, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("obj/", StringComparison.Ordinal) && !path.StartsWith("bin/", StringComparison.Ordinal))
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(Path.Combine(SourceFolder, path)), options, path));
        var usings = CSharpSyntaxTree.ParseText(string.Concat(GlobalUsings.Select(name => $"global using {name};\n")), options, "usings");
        var extra = extraFiles.Select(file => CSharpSyntaxTree.ParseText(file.Text, options, file.Path)).ToList();
        var compilation = CSharpCompilation.Create(
            "Engine", [.. engine, usings, .. extra], References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // Extra files are compiled with the whole engine but read alone, so the engine's own uses
        // do not mix with theirs.
        IEnumerable<SyntaxTree> read = extra.Count > 0 ? extra : compilation.SyntaxTrees;

        var uses = new Dictionary<(string, string), string>();
        foreach (var tree in read)
        {
            var model = compilation.GetSemanticModel(tree);
            // A name that does not resolve has no symbol and would be passed over, so an error
            // stops the search rather than let uses go missing.
            var errors = model.GetDiagnostics().Where(found => found.Severity == DiagnosticSeverity.Error).Take(5).ToList();
            if (errors.Count > 0) throw new InvalidOperationException($"The engine's sources do not compile here: {string.Join('\n', errors)}");
            string from = FolderOf(tree.FilePath);
            if (from == Root) continue;
            // Simple names cover types, members and generics alike. A bare new() names nothing, so
            // it is taken as well, or the type it makes would be missed.
            foreach (var node in tree.GetRoot().DescendantNodes().Where(node => node is SimpleNameSyntax or ImplicitObjectCreationExpressionSyntax))
            {
                var info = model.GetSymbolInfo(node);
                if ((info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is not { } symbol) continue;
                foreach (string to in FoldersOf(symbol).Where(to => to != from && to != Root))
                {
                    // TryAdd keeps the first example of a pair and ignores later ones. Roslyn
                    // counts lines from zero, hence the + 1.
                    uses.TryAdd((from, to), $"{tree.FilePath}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1} {node}");
                }
            }
        }

        return uses;
    }

    public static IEnumerable<string> Folders() =>
        Directory.EnumerateDirectories(SourceFolder).Select(Path.GetFileName).OfType<string>().Where(name => name is not ("bin" or "obj"));

    // A member counts as its outermost type, so that a folder that uses a nested type uses the one around it.
    private static IEnumerable<string> FoldersOf(ISymbol symbol)
    {
        var type = symbol as INamedTypeSymbol ?? symbol.ContainingType;
        // An extension method called on a value is seen in a reduced form; ReducedFrom leads to
        // the static class that declares it.
        if (symbol is IMethodSymbol { ReducedFrom: { } extension }) type = extension.ContainingType;
        while (type?.ContainingType is { } outer) type = outer;
        // Namespaces, for one, belong to no type and count as no use.
        if (type is null) return [];
        // A partial type may be declared in several folders, and then each counts. A type from a
        // library has no source here and gives none.
        return type.OriginalDefinition.DeclaringSyntaxReferences.Select(reference => FolderOf(reference.SyntaxTree.FilePath)).Distinct();
    }

    /// <summary>
    /// "ui/Button.cs" gives "ui", and "GameLoop.cs", with no slash, gives Root.
    /// </summary>
    private static string FolderOf(string path) => path.Contains('/') ? path[..path.IndexOf('/')] : Root;

    /// <summary>
    /// The runtime's own list of the assemblies this test runs with. Those of the program itself
    /// are left out, so that the engine's types come from the sources being compiled and lead back
    /// to a file.
    /// </summary>
    private static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
        .Where(path => !Path.GetFileName(path).StartsWith("Varkestrel.", StringComparison.Ordinal))
        .Select(path => MetadataReference.CreateFromFile(path));

    /// <summary>
    /// Climbs from the folder the tests run in until src/engine with GameLoop.cs in it is found, so
    /// the tests must run from somewhere inside the source tree.
    /// </summary>
    private static string FindSources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string engine = Path.Combine(folder.FullName, "src", "engine");
            if (File.Exists(Path.Combine(engine, "GameLoop.cs"))) return engine;
        }

        throw new DirectoryNotFoundException("The engine's sources are not above the tests.");
    }
}
