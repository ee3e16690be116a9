/*
 * Passes each renderer to Enrol with the current run's roster whenever its live state changes.
 */
namespace Afterglow.Engine;

/// <summary>Something that a camera can see.</summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<Roster<Renderer>> live = new(() => new());

    public static Roster<Renderer> Live => live.Value;

    private protected override void OnLiveChanged() => Enrol(Live, this);
}
