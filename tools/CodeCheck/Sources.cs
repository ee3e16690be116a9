using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Afterglow.CodeCheck;

/// <summary>
/// The C# of a project, read and compiled against the assemblies that this process runs on, so that what the code
/// means (a constant, a nameof, the method a call goes to) can be asked of it.
/// </summary>
public static class Sources
{
    /// <summary>What every project of the SDK's kind has in scope without a using.</summary>
    static readonly string[] implicitUsings =
    [
        "System",
        "System.Collections.Generic",
        "System.IO",
        "System.Linq",
        "System.Net.Http",
        "System.Threading",
        "System.Threading.Tasks",
    ];

    static readonly Lazy<Dictionary<string, MetadataReference>> assemblies = new(() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .DistinctBy(Path.GetFileNameWithoutExtension)
            .ToDictionary(
                path => Path.GetFileNameWithoutExtension(path),
                path => (MetadataReference)MetadataReference.CreateFromFile(path)
            )
    );

    static readonly Dictionary<string, SyntaxTree> parsed = [];

    /// <summary>
    /// The project in a folder of the repository (its .cs files, or only those of
    /// <paramref name="only"/> when given), with more files written out in full, against the assemblies of the other
    /// projects that it names.
    /// </summary>
    public static CSharpCompilation Compile(
        string root,
        string project,
        IEnumerable<string> ownAssemblies,
        IEnumerable<(string Path, string Text)> more,
        string? only = null
    )
    {
        var folder = Path.Combine(root, project);
        // The project's files say what it has in scope; a copy of only some of its code goes by the repository's.
        var usings = string.Join(
            '\n',
            Usings(File.Exists(Path.Combine(root, "Directory.Build.props")) ? root : GameCode.Root, project).Distinct()
        );
        var files = Directory
            .GetFiles(Path.Combine(folder, only ?? ""), "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        List<SyntaxTree> trees =
        [
            Parse($"{project}/GlobalUsings.cs", usings),
            .. files.AsParallel().AsOrdered().Select(path => Parsed(root, path)),
            .. more.Select(file => Parse(file.Path, file.Text)),
        ];
        HashSet<string> own = [.. ownAssemblies];
        return CSharpCompilation.Create(
            // Named as the project's own assembly, so that a class of it is known by its name at run time.
            "Afterglow." + Path.GetFileName(project),
            trees,
            assemblies
                .Value.Where(entry =>
                    !entry.Key.StartsWith("Afterglow.", StringComparison.Ordinal) || own.Contains(entry.Key)
                )
                .Select(entry => entry.Value),
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true
            )
        );
    }

    static SyntaxTree Parsed(string root, string path)
    {
        var text = File.ReadAllText(Path.Combine(root, path));
        lock (parsed)
        {
            if (parsed.TryGetValue(path, out var tree) && tree.GetText().ToString() == text)
                return tree;
            return parsed[path] = Parse(path, text);
        }
    }

    static SyntaxTree Parse(string path, string text) =>
        CSharpSyntaxTree.ParseText(text, new CSharpParseOptions(LanguageVersion.Latest), path);

    /// <summary>The global usings of a project: the SDK's, and those of Directory.Build.props and its own file.</summary>
    static IEnumerable<string> Usings(string root, string project)
    {
        IEnumerable<string> files =
        [
            Path.Combine(root, "Directory.Build.props"),
            .. Directory.GetFiles(Path.Combine(root, project), "*.csproj"),
        ];
        var items = files
            .Where(File.Exists)
            .SelectMany(file => XDocument.Load(file).Descendants("Using"))
            .Where(item => item.Attribute("Include") != null);
        return implicitUsings
            .Select(name => $"global using global::{name};")
            .Concat(
                items.Select(item =>
                    (string?)item.Attribute("Alias") is { } alias
                        ? $"global using {alias} = global::{item.Attribute("Include")!.Value};"
                    : (string?)item.Attribute("Static") == "true"
                        ? $"global using static global::{item.Attribute("Include")!.Value};"
                    : $"global using global::{item.Attribute("Include")!.Value};"
                )
            );
    }
}
