namespace Afterglow.Engine;

/// <summary>Which clip each value of an integer parameter plays.</summary>
public sealed record AnimatorController(
    string Parameter,
    IReadOnlyDictionary<int, AnimationClip> States,
    int DefaultState
)
{
    public IEnumerable<AnimationClip> Clips => States.Values;
}
