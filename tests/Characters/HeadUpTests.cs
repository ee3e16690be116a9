/*
 * Measures how far the time bars and emoji bubbles above the characters hide faces in a full club.
 * Face and Drawn project a head and a panel part through the main camera into rectangles in stage
 * units, which Share then compares. The test takes twenty samples of a running game and totals the
 * parts shown, the own faces touched and the other faces more than half hidden.
 */
using Afterglow.Content.Cast;

namespace Afterglow.Tests;

public sealed class HeadUpTests
{
    static Vector2 OnStage(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        return Stage.Flip(new(seen.X, seen.Y));
    }

    /// <summary>Stage units to one unit of the scene, across the screen, at the camera's zoom.</summary>
    static float Density => (OnStage(Camera.Main!.Transform.Right) - OnStage(Vector3.Zero)).Length();

    /// <summary>The face's rectangle on the stage: the middle of the head's width, its whole height.</summary>
    static (Vector2 Min, Vector2 Max) Face(Player figure)
    {
        var head = figure.Object.Transform.FindDeep(nameof(Bone.Head))!;
        // Subtracting the bone's rest place turns the rig's head centre into a point relative to
        // the bone; the bone's current transform then carries it along with the pose.
        var centre = OnStage(head.TransformPoint(Rig.HeadCentre - Rig.RestPlace(Bone.Head)));
        var radii = new Vector2(0.8f * Rig.HeadRadii.X, Rig.HeadRadii.Y) * Density * figure.Transform.Scale.X;
        return (centre - radii, centre + radii);
    }

    /// <summary>Where a part of a head-up panel is drawn on the stage.</summary>
    static (Vector2 Min, Vector2 Max) Drawn(ScenePanel panel, Widget part)
    {
        var unit = panel.UnitLength * panel.Transform.Scale.X * Density;
        // The panel's position is where its pivot lies, so the corner is found by going back by
        // size times pivot: a 100 by 40 panel with pivot (0.5, 1) starts 50 and 40 units before
        // it.
        var corner = OnStage(panel.Transform.Position) - panel.Root.Size * panel.Root.Pivot * unit;
        var min = corner + new Vector2(part.X, part.Y) * unit;
        return (min, min + part.Size * unit);
    }

    /// <summary>
    /// Gives the fraction of the face that the part covers: an overlap of 5 by 4 on a face of 10 by
    /// 8 gives 0.25. The clamp to zero matters when the rectangles miss each other on both axes, as
    /// two negative sides would multiply to a positive area.
    /// </summary>
    static float Share((Vector2 Min, Vector2 Max) part, (Vector2 Min, Vector2 Max) face)
    {
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(part.Max, face.Max) - Vector2.Max(part.Min, face.Min));
        var size = face.Max - face.Min;
        return overlap.X * overlap.Y / (size.X * size.Y);
    }

    [Fact]
    public void AtTheNormalZoomTheRingsAndBubblesOfAFullClubClearTheirOwnFacesAndRarelyCoverAnother()
    {
        using var game = GameDriver.StartIn(VenueStage.Finished);
        game.StopRandomEvents();
        game.Run(FactoryManager.WaveSeconds * 2);
        var (shown, ownCovered, otherHidden) = (0, 0, 0);
        for (var sample = 0; sample < 20; sample++)
        {
            game.Run(3);
            // Set again after each run, because the projection and Density depend on the zoom at
            // the moment of measuring.
            Camera.Main!.OrthographicSize = (float)DefaultConfigMgr.m_ins.DefaultConfig.NomalCamera;
            var cast = Scenes.Roots.SelectMany(root => root.GetAllInChildren<Player>()).ToList();
            var faces = cast.ToDictionary(figure => figure, Face);
            foreach (var figure in cast)
            {
                if (
                    figure.PlayerHeadItem?.Panel is not { } parts
                    || figure.Object.GetInChildren<ScenePanel>() is not { } panel
                )
                    continue;
                foreach (var part in new[] { parts.UseTimeBar, parts.EmojiBg }.Where(part => part is { Visible: true }))
                {
                    var drawn = Drawn(panel, part!);
                    shown++;
                    ownCovered += Share(drawn, faces[figure]) > 0 ? 1 : 0;
                    // One part can add more than one here, once for each other face that it hides
                    // by over half.
                    otherHidden += faces.Count(face => face.Key != figure && Share(drawn, face.Value) > 0.5f);
                }
            }
        }
        // Without enough parts on show, the two limits below would hold for want of anything to
        // measure.
        Assert.True(shown > 500);
        Assert.Equal(0, ownCovered);
        Assert.InRange(otherHidden, 0, shown / 25);
    }
}
