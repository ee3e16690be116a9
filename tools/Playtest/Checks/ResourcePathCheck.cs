using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Afterglow.Playtest;

/// <summary>
/// Every asset that the rules' code names exists. The names are read from the compiled code's own strings, so that
/// there is no list to keep up to date.
/// </summary>
public sealed partial class ResourcePathCheck : Check
{
    /// <summary>It reads like a model's name, but is the broom inside the cleaners' models.</summary>
    private const string BroomChild = "Role_Cleaner_advanced_002";

    protected override void Run()
    {
        var paths = Resources.AllPaths.ToHashSet();
        var names = paths.Select(path => path[(path.LastIndexOf('/') + 1)..]).ToHashSet();
        string[] composed =
        [
            .. AudioCofig.allAudioName.Select(name => ResoucesPath.Sounds + name),
            .. PlayerHeadItem.allSpineName.Select(name => ResoucesPath.Emoji + name),
        ];
        foreach (var text in StringsOfTheRules().Concat(composed))
            if (
                WholePath().IsMatch(text)
                    ? !paths.Contains(text)
                    : BareName().IsMatch(text) && text != BroomChild && !names.Contains(text)
            )
                Report(new("src/Game", $"\"{text}\"", "path", "nothing is registered under it"));
    }

    [GeneratedRegex(
        @"^(ui:/|Audio|Building|CarAnimator|Effect|Emoji|Item|Material|MiniGame|Role|Shader|SpineEffect|UI)/(.+/)?[^/{}]*[^/{}_]$"
    )]
    private static partial Regex WholePath();

    [GeneratedRegex(@"^((Effect|Role|Mesh|icon)_\w*[^_]|Cleaner_\w+_\d+)$")]
    private static partial Regex BareName();

    private static List<string> StringsOfTheRules()
    {
        using var file = new PEReader(File.OpenRead(typeof(GameMap).Assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> strings = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            strings.Add(metadata.GetUserString(handle));
        return strings;
    }
}
