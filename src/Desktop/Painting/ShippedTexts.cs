namespace Afterglow.Desktop;

/// <summary>The characters that the game's own texts are written in: those of its tables and layouts.</summary>
public static class ShippedTexts
{
    /// <summary>Printable ASCII first, for the digits of every figure, and then the shipped files in order, read lazily.</summary>
    public static IEnumerable<char> Characters()
    {
        for (var character = '!'; character <= '~'; character++)
            yield return character;
        if (!Directory.Exists(Folders.Shipped))
            yield break;
        foreach (var file in Directory.EnumerateFiles(Folders.Shipped, "*", SearchOption.AllDirectories).Order())
        foreach (var character in File.ReadAllText(file))
            yield return character;
    }
}
