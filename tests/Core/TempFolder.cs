namespace Afterglow.Tests;

/// <summary>A folder that lasts for one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("afterglow-test-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A copy of the shipped files, for a test to damage.</summary>
    public static TempFolder WithShippedFiles()
    {
        var copy = new TempFolder();
        var shipped = System.IO.Path.Combine(AppContext.BaseDirectory, "data");
        Directory.CreateDirectory(copy["DataTable"]);
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
            File.Copy(file, copy[System.IO.Path.GetRelativePath(shipped, file)]);
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
