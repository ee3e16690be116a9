namespace Afterglow.Playtest;

/// <summary>Finds what there is to tap, so that a small button is as likely to be chosen as a large one.</summary>
sealed class Targets(Chance chance)
{
    const int SceneSamples = 40;

    /// <summary>A little beyond the screen, where a held mouse can go too.</summary>
    const float Overshoot = 40;

    public Vector2 Anywhere() => new(chance.Range(0, Stage.Size.X), chance.Range(0, Stage.Size.Y));

    public Vector2 Near(Vector2 point, float reach) =>
        Vector2.Clamp(
            point + new Vector2(chance.Range(-reach, reach), chance.Range(-reach, reach)),
            new(-Overshoot),
            Stage.Size + new Vector2(Overshoot)
        );

    /// <summary>A point on a control, or anywhere when none is within reach.</summary>
    public Vector2 OnControl() => PickFrom([.. Controls()]);

    /// <summary>A point on something in the scene that answers a tap, or on a control when nothing does.</summary>
    public Vector2 OnThing()
    {
        var things = Enumerable
            .Range(0, SceneSamples)
            .Select(_ => Anywhere())
            .Concat(Visitors())
            .Select(point => (Point: point, Thing: ThingAt(point)))
            .Where(sample => sample.Thing != null)
            .DistinctBy(sample => sample.Thing)
            .Select(sample => sample.Point)
            .ToList();
        return things.Count > 0 ? chance.Pick(things) : OnControl();
    }

    Vector2 PickFrom(List<Vector2> points) => points.Count > 0 ? chance.Pick(points) : Anywhere();

    static IEnumerable<Vector2> Controls() =>
        from widget in Shown(Stage.Root)
        where widget is Button || widget.Parent is ListView || widget.Clicked.HasListeners
        where GameDriver.CanTap(widget)
        select widget.StageCentre;

    static IEnumerable<Widget> Shown(Panel panel) =>
        panel
            .Children.Where(child => child.IsShown)
            .SelectMany(child => child is Panel inner ? Shown(inner).Prepend(child) : [child]);

    /// <summary>These are small and seldom there, so that chance alone would miss them.</summary>
    static IEnumerable<Vector2> Visitors() =>
        GameMap.Exists
            ? Cast.Everyone()
                .Where(character => character is Star or Thief)
                .Select(character => GameDriver.OnStage(character.Transform.Position + Vector3.UnitY))
                .Where(GameDriver.IsOpenScene)
            : [];

    static object? ThingAt(Vector2 point)
    {
        if (Stage.HitTest(point) is { } widget)
            return widget.IsOnStage ? null : widget;
        return GameDriver.ThingAt(point);
    }
}
