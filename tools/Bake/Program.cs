namespace Afterglow.Bake;

/// <summary>Writes data/. With --check it writes nothing, and fails when data/ is out of date.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is not ([] or ["--check"]))
        {
            Console.Error.WriteLine("Usage: dotnet run --project tools/Bake [-- --check]");
            return 2;
        }

        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot(), "data")).FullName;
            var files = Bakery.BakeAll();
            var stale = files.FindAll(file => Bakery.IsStale(file, folder));
            var strays = Bakery.Strays(files, folder).ToList();
            return args is [] ? Write(stale, strays, folder) : Check([.. stale.Select(file => file.Path), .. strays]);
        }
        catch (InvalidDataException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static int Write(List<BakedFile> stale, List<string> strays, string folder)
    {
        foreach (var file in stale)
        {
            var path = Path.Combine(folder, file.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, file.Content);
            Console.WriteLine($"wrote data/{file.Path}");
        }
        foreach (var stray in strays)
        {
            File.Delete(Path.Combine(folder, stray));
            Console.WriteLine($"removed data/{stray}");
        }
        return 0;
    }

    static int Check(List<string> outOfDate)
    {
        foreach (var path in outOfDate)
            Console.Error.WriteLine($"data/{path} is out of date: run `dotnet run --project tools/Bake`.");
        return outOfDate.Count == 0 ? 0 : 1;
    }

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Afterglow.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidDataException("Bake must run inside the repository.");
    }
}
