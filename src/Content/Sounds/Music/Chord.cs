namespace Afterglow.Content.Sounds;

/// <summary>A bass note and the notes played over it.</summary>
public sealed record Chord(int Root, int[] Notes)
{
    /// <summary>Reads "G2 Bb3 D4 F4": the bass note comes first.</summary>
    public static Chord Of(string names)
    {
        int[] notes = [.. names.Split(' ').Select(Pitch.Of)];
        return new(notes[0], notes[1..]);
    }
}
