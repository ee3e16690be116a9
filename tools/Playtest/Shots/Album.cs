using Afterglow.Desktop;
using SkiaSharp;

namespace Afterglow.Playtest;

/// <summary>The folder that pictures go to, and the studio to take them with.</summary>
public sealed class Album(string folder, Studio studio, string match = "")
{
    public Studio Studio => studio;
    public int Count { get; private set; }

    /// <summary>Whether a path, address or name is among those asked for with --match.</summary>
    public bool Wants(string subject) => subject.Contains(match, StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves what the player would see now.</summary>
    public void SaveScreen(string name) => Save(name, studio.Screenshot());

    public void Save(string name, ContactSheet sheet)
    {
        if (sheet.Count > 0)
        {
            Save(name, sheet.Draw(studio.Typeface));
        }
    }

    /// <summary>Saves NAME.png, and frees the picture.</summary>
    public void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, picture.ToPng());
        picture.Dispose();
        Count++;
        Console.Error.WriteLine(path);
    }

    /// <summary>Saves a picture of each subject that is wanted, on as many sheets as that takes.</summary>
    public void SaveSheets(
        string name,
        IEnumerable<string> subjects,
        int columns,
        int rows,
        Func<string, SKBitmap> draw
    )
    {
        foreach (var (page, onPage) in subjects.Where(Wants).Chunk(columns * rows).Index())
        {
            var sheet = new ContactSheet(columns);
            foreach (var subject in onPage)
            {
                Log.Guard(() => sheet.Add(subject, draw(subject)));
            }

            Save($"{name}-{page + 1}", sheet);
        }
    }
}
