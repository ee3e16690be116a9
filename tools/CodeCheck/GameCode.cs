namespace Afterglow.CodeCheck;

/// <summary>The game's code and the tutorial's, as the checks read them, and the slips of the names in them.</summary>
public static class GameCode
{
    const string Game = "src/Game";
    const string Tutorial = "tools/Bake";

    /// <summary>The repository that this program was built in.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>
    /// The game's code read whole, or only the classes of <paramref name="more"/> files (which are read with it, and
    /// whose calls into it are followed).
    /// </summary>
    public static SourceReader ReadGame(IReadOnlyCollection<(string Path, string Text)> more)
    {
        if (more.Count == 0)
            return whole.Value;
        var key = string.Join("\0", more.Select(file => $"{file.Path}\0{file.Text}"));
        lock (withMore)
        {
            if (!withMore.TryGetValue(key, out var reader))
            {
                var paths = more.Select(file => file.Path).ToHashSet();
                withMore[key] = reader = new(Sources.Compile(Root, Game, ["Afterglow.Engine"], more), paths.Contains);
            }
            return reader;
        }
    }

    static readonly Dictionary<string, SourceReader> withMore = [];

    /// <summary>The game's code, read once for every check that asks.</summary>
    static readonly Lazy<SourceReader> whole = new(() => new(Sources.Compile(Root, Game, ["Afterglow.Engine"], [])));

    /// <summary>The lessons of the tutorial, as written in a repository, with more of them.</summary>
    public static SourceReader ReadTutorial(string root, IReadOnlyCollection<(string Path, string Text)> more) =>
        new(
            Sources.Compile(
                root,
                Tutorial,
                ["Afterglow.Engine", "Afterglow.Game", "Afterglow.Content"],
                more,
                only: "Tutorial"
            )
        );

    /// <summary>Every name that the game's code and the tutorial's steps look up and that their layout lacks.</summary>
    public static List<Slip> ControlSlips(SourceReader game, SourceReader tutorial)
    {
        var names = new ControlNames();
        return [.. names.Slips(game.Names), .. names.Slips(tutorial.Taps, game.WindowsByComponent)];
    }

    /// <summary>The controls that the tutorial's steps, as written in a repository, tap and their windows lack.</summary>
    public static List<Slip> TapSlips(string root, IReadOnlyCollection<(string Path, string Text)> more) =>
        [.. new ControlNames().Slips(ReadTutorial(root, more).Taps, windows.Value)];

    /// <summary>The game's windows, by the name of the component that each is made from, from their classes alone.</summary>
    static readonly Lazy<ILookup<string, (string Window, string Url)>> windows = new(() =>
        whole.IsValueCreated
            ? whole.Value.WindowsByComponent
            : new SourceReader(Sources.Compile(Root, Game, ["Afterglow.Engine"], []), _ => false).WindowsByComponent
    );

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Afterglow.slnx")))
                return folder.FullName;
        throw new InvalidDataException("The checks of the code must run inside the repository.");
    }
}
