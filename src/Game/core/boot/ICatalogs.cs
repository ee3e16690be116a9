using System.Collections;

namespace Afterglow.Game;

/// <summary>Content that can be updated after shipping. Each operation is a routine, and none of them throws.</summary>
public interface ICatalogs
{
    IEnumerator Initialise();

    /// <summary>Adds the names of the catalogs that are out of date; a check that fails adds none.</summary>
    IEnumerator CheckForUpdates(List<string> outOfDate);

    /// <param name="progress">Is told the completed share, from 0 to 1.</param>
    IEnumerator Update(IReadOnlyList<string> names, Action<float> progress);

    void LoadScene(string key);
}
