/*
 * Keeps the text files of one folder up to date in another, in coroutine steps. CheckForUpdates
 * lists the files whose cached text is missing or different, and Update copies the names it is
 * given. The disk work of these steps runs inside Attempt, so a disk fault is logged and the
 * coroutine goes on.
 */
using System.Collections;

namespace Afterglow.Services;

/// <summary>Catalogs that are published as the files of one folder, and cached in another.</summary>
public sealed class FolderCatalogs(string published, string cache) : ICatalogs
{
    public IEnumerator Initialise()
    {
        Attempt(() => Directory.CreateDirectory(cache));
        yield return null;
    }

    public IEnumerator CheckForUpdates(List<string> outOfDate)
    {
        yield return null;
        // The names are all worked out before AddRange adds one, so a fault halfway leaves
        // outOfDate as it was.
        Attempt(() =>
            outOfDate.AddRange([
                .. new DirectoryInfo(published).GetFiles().Select(file => file.Name).Where(IsOutOfDate).Order(),
            ])
        );
    }

    public IEnumerator Update(IReadOnlyList<string> names, Action<float> progress)
    {
        foreach (var (index, name) in names.Index())
        {
            yield return null;
            Attempt(() => Disk.Replace(Path.Combine(cache, name), File.ReadAllText(Path.Combine(published, name))));
            // Progress moves on after a failed copy too: four names give 0.25, 0.5, 0.75 and 1.
            progress((index + 1f) / names.Count);
        }
    }

    public void LoadScene(string key) => Scenes.Load(key);

    bool IsOutOfDate(string name) =>
        !File.Exists(Path.Combine(cache, name))
        || File.ReadAllText(Path.Combine(cache, name)) != File.ReadAllText(Path.Combine(published, name));

    /// <summary>After a failure the game goes on with the content it has.</summary>
    static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Log.Warning($"The catalogs can't be updated: {fault.Message}");
        }
    }
}
