using Afterglow.Content.Cast;

namespace Afterglow.Playtest;

/// <summary>Every value of AnimatorType has a clip: one without plays the idle clip in its place.</summary>
public sealed class ClipCheck(AnimatorController figures) : Check
{
    public ClipCheck()
        : this(Clips.Controller) { }

    protected override void Run()
    {
        foreach (var type in Enum.GetValues<AnimatorType>().Where(type => !figures.States.ContainsKey((int)type)))
            Report(
                new(
                    "src/Content/Cast/Clips",
                    $"AnimatorType.{type}",
                    "clip",
                    "there is no Clip(AnimatorType." + type + ", ...), so it draws as idle"
                )
            );
    }
}
