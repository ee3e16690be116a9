/*
 * Models the billiard table for levels 1 to 6 and animates its balls through three shots. GameProp
 * sets a bone where RestOf says and fills it by Ball, and Shot writes offsets from those same
 * places, so a change to RestOf moves the rack and the shots together. A ball's number is also its
 * index into the pose and the colours, with 0 as the cue ball.
 */
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>The billiard table, its balls and their three shots.</summary>
public static class BilliardModels
{
    public const int Balls = 11;

    private const float Cloth = 0.62f;
    private const float Radius = 0.055f;
    private const float ShotSeconds = 1.5f;
    private const float Contact = 0.22f;

    /// <summary>How far a ball's centre can go from the middle of the table.</summary>
    private static readonly Vector2 cushion = new(0.48f, 0.98f);
    /// <summary>
    /// One colour per ball, by number, so a larger Balls needs more entries here or Ball would
    /// throw.
    /// </summary>
    private static readonly Color[] colours =
    [
        Color.White,
        NeonAmber,
        Ruby,
        Color.Hex(0x3558D6),
        NeonViolet,
        Ink,
        Color.Hex(0xF2701D),
        Leaf,
        NeonPink,
        NeonCyan,
        Ruby,
    ];

    public static AnimatorController Plays { get; } = GameProp.Controller("billiardType", Shot);

    public static void Table(MeshBuilder mesh, int level)
    {
        Color[] cloths =
        [
            Color.Hex(0x5E8060),
            Leaf.Darker(0.15f),
            Leaf,
            Ruby.Darker(0.1f),
            Color.Hex(0x2A62D8),
            Color.Hex(0x6A3FD0),
        ];
        Color[] bodies = [PaleWood.Darker(0.2f), Wood, DarkWood, DarkWood, Ink, Marble];
        var (cloth, body) = (cloths[level - 1], bodies[level - 1]);
        mesh.Block(new(0, 0.42f, 0), new(1.32f, 0.19f, 2.32f), body.Darker(0.1f), level > 1 ? 0.05f : 0);
        mesh.Tile(new Vector3(0, Cloth, 0), new(1.2f, 2.2f), cloth);
        if (level >= 5)
        {
            mesh.Block(Vector3.Zero, new(0.8f, 0.42f, 1.7f), body, 0.08f);
            mesh.Block(new(0, 0.5f, 0), new(1.36f, 0.04f, 2.36f), (level == 5 ? NeonCyan : NeonPink).Glowing());
        }
        mesh.BothSides(() =>
        {
            mesh.Block(new(0.63f, 0.58f, 0), new(0.15f, 0.11f, 2.4f), body, 0.03f);
            foreach (var end in (int[])[-1, 1])
            {
                mesh.Block(new(0.3f, 0.58f, end * 1.125f), new(0.66f, 0.11f, 0.15f), body, 0.03f);
                Leg(mesh, new(0.45f, 0, end * 0.9f), level, body);
            }
            mesh.Row(
                new(0.57f, 0.6f, -1.07f),
                new(0.57f, 0.6f, 1.07f),
                3,
                _ =>
                {
                    if (level >= 3)
                        mesh.Cylinder(Vector3.Zero, 0.11f, 0.095f, level == 5 ? Steel : Brass, 8);
                    mesh.Disc(new(0, 0.1f, 0), 0.075f, Outline, 8);
                }
            );
        });
    }

    /// <summary>The cue ball comes first; the others stand in a triangle.</summary>
    public static Vector3 RestOf(int ball)
    {
        if (ball == 0)
            return new(0, Cloth + Radius, -0.6f);
        // Inverts the triangular numbers, for rows of 1, 2, 3 and 4. Ball 5 gives sqrt(33) = 5.74,
        // so row 2, and place 5 - 1 - 3 = 1, the middle of its three.
        var row = (int)((MathF.Sqrt(8 * ball - 7) - 1) / 2);
        var place = ball - 1 - row * (row + 1) / 2;
        return new((place - row / 2f) * Radius * 2.05f, Cloth + Radius, 0.35f + row * Radius * 1.8f);
    }

    public static void Ball(MeshBuilder mesh, int ball) =>
        mesh.Ball(Vector3.Zero, Radius, colours[ball].Glowing(0.25f), 6);

    private static void Leg(MeshBuilder mesh, Vector3 foot, int level, Color body)
    {
        if (level == 1)
            mesh.Block(foot, new(0.4f, 0.42f, 0.4f), Color.Hex(0x3F78B8));
        else if (level == 2)
            mesh.Block(foot, new(0.14f, 0.42f, 0.14f), body);
        else if (level != 5)
            mesh.Lathe(
                foot,
                [new(0.1f, 0), new(0.06f, 0.08f), new(0.14f, 0.28f), new(0.09f, 0.42f)],
                level == 3 ? body : Brass,
                8
            );
    }

    /// <summary>A break, a soft shot that moves a few balls, and a shot that sinks two.</summary>
    private static AnimationClip Shot(int sort) =>
        new(
            $"Shot {sort}",
            ShotSeconds,
            (pose, seconds) =>
            {
                // Fast at first, then slowing: halfway between contact and the end, rolled is
                // already 1 - 0.5^2.5 = 0.82.
                var rolled = 1 - MathF.Pow(1 - Maths.InverseLerp(Contact, ShotSeconds, seconds), 2.5f);
                // Must come before the loop, which reads this offset: the cue ball runs 0.85 to z
                // = 0.25, almost touching ball 1, and rolls on from there. The other balls need to
                // come in without an offset.
                pose[0].Offset = Vector3.UnitZ * Maths.InverseLerp(0, Contact, seconds) * 0.85f;
                for (var ball = 0; ball < Balls; ball++)
                {
                    var from = (RestOf(ball) + pose[ball].Offset).OnFloor();
                    // Balls 7 and 10 are the back corners of the triangle, and each goes to the
                    // pocket on its own side.
                    var sunk = sort == 3 && ball is 7 or 10;
                    // The soft shot gives 0, 0.3 or 0.6, so balls 0, 3, 6 and 9 do not roll after
                    // contact.
                    var force = sort == 2 ? ball % 3 * 0.3f : 0.7f + 1.3f * Shapes.Scatter(ball, sort);
                    var way = sunk
                        ? new Vector2(MathF.Sign(from.X) * 0.57f, 1.07f) - from
                        : MeshBuilder.OnCircle(ball == 0 ? 120 * sort + 20 : 260 * Shapes.Scatter(sort, ball) - 130)
                            * force;
                    var to = from + way * rolled;
                    // The pockets lie beyond the cushion limits, so a sunk ball must skip the
                    // folding or it would turn back.
                    to = sunk ? to : new(Bounced(to.X, cushion.X), Bounced(to.Y, cushion.Y));
                    pose[ball].Offset = (to - RestOf(ball).OnFloor()).AtHeight(0);
                    pose[ball].Scale = new Vector3(sunk ? 1 - Maths.InverseLerp(0.85f, 0.98f, rolled) : 1);
                }
            }
        )
        {
            Loops = false,
            FadeIn = 0.01f,
        };

    /// <summary>
    /// Folds a straight path into one that bounces between -limit and limit, however far it runs.
    /// With limit 0.48, a distance of 0.6 becomes 0.48 - |1.08 - 0.96| = 0.36, as far inside the
    /// cushion as it was beyond.
    /// </summary>
    private static float Bounced(float distance, float limit) =>
        limit - MathF.Abs(Maths.Repeat(distance + limit, 4 * limit) - 2 * limit);
}
