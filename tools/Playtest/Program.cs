using System.CommandLine;

namespace Afterglow.Playtest;

/// <summary>The entry point of ./playtest, which offers every <see cref="Verb"/> in this assembly.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new Command("playtest", "Tools for whoever works on Afterglow. Each ends with one line of JSON.")
        {
            new System.CommandLine.Help.HelpOption(),
        };
        foreach (var verb in Discovery.OneOfEach<Verb>())
        {
            root.Add(verb);
        }

        return root.Parse(args).Invoke();
    }
}
