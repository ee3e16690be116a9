namespace Afterglow.Content.Sounds;

/// <summary>Notes by name and number: "A4" is 69, and sounds at 440 Hz.</summary>
public static class Pitch
{
    public static int Of(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return 12 * (name[^1] - '0' + 1) + "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static float Hertz(string name) => Hertz(Of(name));
}
