/*
 * Models the bowling lane for levels 1 to 6 and animates a ball and ten pins through three throws.
 * The lane runs along z, from the foul line at 3.2 to the pit at -3.1 under the hood, and the
 * constants hold model and animation to the same places. GameProp sets a bone where RestOf says
 * and fills it by Piece; Throw then writes offsets from that rest, with piece 0 as the ball.
 * Between throws, the idle pose shrinks the ball to nothing.
 */
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>The bowling lane, its ball and pins, and their three throws.</summary>
public static class BowlingModels
{
    /// <summary>The ball, then the ten pins.</summary>
    public const int Pieces = 11;

    private const float Boards = 0.06f;
    private const float BallRadius = 0.13f;
    private const float FoulLine = 3.2f;
    private const float HeadPin = -1.9f;
    private const float Pit = -3.1f;
    private const float ImpactSeconds = 0.9f;
    private const float ThrowSeconds = 1.7f;

    public static AnimatorController Plays { get; } =
        GameProp.Controller("bowlingType", Throw, pose => pose[0].Scale = Vector3.Zero);

    public static void Lane(MeshBuilder mesh, int level)
    {
        Color[] woods =
        [
            Color.Hex(0x8F7A62),
            Wood.Lighter(0.15f),
            PaleWood,
            PaleWood.Lighter(0.08f),
            Color.Hex(0x3A3480),
            Color.Hex(0x5A2A78),
        ];
        Paint[] rails = [Iron, DarkWood, Steel, Brass, NeonCyan.Glowing(), NeonPink.Glowing()];
        mesh.Block(Vector3.Zero, new(1.38f, Boards - 0.02f, 6.6f), Ink);
        // Boards of 0.155 at steps of 0.16 let the dark base show as thin seams. The base is wider
        // and 0.02 lower, which leaves a gutter on either side.
        mesh.Row(
            new(-0.4f, Boards, 0),
            new(0.4f, Boards, 0),
            6,
            i => mesh.Tile(Vector3.Zero, new(0.155f, 6.56f), woods[level - 1].Varied(0.14f, i))
        );
        mesh.Tile(new Vector3(0, Boards + 0.008f, FoulLine - 0.1f), new(0.96f, 0.05f), Ruby);
        mesh.BothSides(() =>
            mesh.Block(new(0.66f, 0, 0), new(0.05f, level == 1 ? 0.08f : 0.13f, 6.6f), rails[level - 1])
        );
        // The test of the level sits in the loop's condition, so level 1 gets no marks. The middle
        // one lies nearest the pins and the others 0.2 further back per step.
        for (var i = -2; level >= 2 && i <= 2; i++)
            using (mesh.At(new(i * 0.16f, Boards + 0.008f, 1 + Math.Abs(i) * 0.2f), yaw: 180))
                mesh.Disc(Vector3.Zero, 0.07f, level >= 5 ? NeonAmber.Glowing() : DarkWood, 3);
        Hood(mesh, level, rails[level - 1]);
    }

    public static Vector3 RestOf(int piece)
    {
        if (piece == 0)
            return new(0, Boards + BallRadius, FoulLine);
        // Rows of 1 to 4 pins, as for the billiard balls: piece 8 gives sqrt(57) = 7.55, so row 3
        // and place 1, which is x = -0.12 and z = -2.5.
        var row = (int)((MathF.Sqrt(8 * piece - 7) - 1) / 2);
        var place = piece - 1 - row * (row + 1) / 2;
        return new((place - row / 2f) * 0.24f, Boards, HeadPin - row * 0.2f);
    }

    public static void Piece(MeshBuilder mesh, int piece)
    {
        if (piece == 0)
        {
            mesh.Ball(Vector3.Zero, BallRadius, NeonViolet.Glowing(0.3f));
            return;
        }
        mesh.Lathe(
            Vector3.Zero,
            [new(0.04f, 0), new(0.075f, 0.12f), new(0.03f, 0.28f), new(0.045f, 0.36f), new(0, 0.41f)],
            Color.White.Glowing(0.3f),
            6
        );
        mesh.Lathe(Vector3.Zero, [new(0.046f, 0.24f), new(0.036f, 0.29f)], Ruby, 6);
    }

    private static void Hood(MeshBuilder mesh, int level, Paint trim)
    {
        if (level == 1)
        {
            mesh.Row(
                new(-0.42f, 0, -3.05f),
                new(0.42f, 0, -3.05f),
                3,
                i => mesh.Block(Vector3.Zero, new(0.4f, 0.45f + i % 2 * 0.15f, 0.4f), PaleWood.Varied(0.3f, i))
            );
            // Leaving here keeps the index level - 2 from going negative, as bodies starts at
            // level 2.
            return;
        }
        Color[] bodies = [Wood, Teal, Ruby, Ink, Brass.Darker(0.15f)];
        var (body, height) = (bodies[level - 2], 0.2f + 0.1f * level);
        mesh.Block(new(0, 0, -3.25f), new(1.36f, 0.6f, 0.08f), Outline);
        mesh.BothSides(() => mesh.Block(new(0.64f, 0, -3), new(0.1f, 0.6f, 0.6f), body));
        mesh.Block(new(0, 0.6f, -3), new(1.38f, height, 0.6f), body, 0.05f);
        mesh.Block(new(0, 0.58f, -2.7f), new(1.38f, 0.05f, 0.05f), trim);
        var face = new Vector3(0, 0.62f + height / 2, -2.69f);
        if (level >= 3)
            mesh.Cutout(face, MeshBuilder.StarOutline(height * 0.38f), 0.03f, level >= 5 ? Cream.Glowing() : Brass);
        if (level >= 4)
            mesh.BothSides(() =>
                mesh.Row(
                    face + new Vector3(0.35f, 0, 0),
                    face + new Vector3(0.56f, 0, 0),
                    2,
                    _ => mesh.Ball(Vector3.Zero, 0.055f, trim, 6)
                )
            );
    }

    /// <summary>A strike, a hook that takes one side, and a ball in the gutter.</summary>
    private static AnimationClip Throw(int sort) =>
        new(
            $"Throw {sort}",
            ThrowSeconds,
            (pose, seconds) =>
            {
                // Not held at 1, so the ball rolls on through the pins at the same speed. It gets
                // to the pit at 6.3 / 5.1 = 1.24, after 1.11 seconds, and vanishes there.
                var rolled = seconds / ImpactSeconds;
                var z = Math.Max(Pit, float.Lerp(FoulLine, HeadPin, rolled));
                // The strike curves out and is back at 0 when rolled is 1, at the head pin; the
                // hook is at -0.26 by then. The third throw drifts to 0.55, in the gutter, at
                // rolled = 0.83 and stays there.
                var x = sort switch
                {
                    1 => 0.22f * MathF.Sin(MathF.PI * Math.Min(rolled, 1.1f)),
                    2 => -0.26f * Math.Min(rolled * rolled, 1.3f),
                    _ => Math.Min(0.55f, 0.8f * rolled * rolled),
                };
                pose[0].Offset = new(x, 0, z - FoulLine);
                pose[0].Scale = new Vector3(z > Pit ? 1 : 0);
                for (var pin = 1; pin < Pieces; pin++)
                {
                    var rest = RestOf(pin);
                    // A pin passed over keeps the pose it came with. The hook leaves the four pins
                    // with positive x and fells six.
                    if (sort == 3 || (sort == 2 && rest.X > 0.05f))
                        continue;
                    // Each row is struck 0.04 seconds after the one before, so the last starts at
                    // 1.02 and lies by 1.37, within the clip.
                    var struck = ImpactSeconds + (HeadPin - rest.Z) * 0.2f;
                    var fall = Maths.InverseLerp(struck, struck + 0.35f, seconds);
                    var yaw = 180 - rest.X * 120 + 70 * (Shapes.Scatter(pin, sort) - 0.5f);
                    // The pin slides the way it falls, with a hop. It turns about its foot, so it
                    // has to end 0.06 higher or half its body would lie in the boards.
                    pose[pin].Offset = (MeshBuilder.OnCircle(yaw) * 0.15f * fall).AtHeight(
                        0.25f * MathF.Sin(MathF.PI * fall) + 0.06f * fall
                    );
                    pose[pin].Rotation = Rotations.Euler(90 * fall, yaw, 0);
                }
            }
        )
        {
            Loops = false,
            FadeIn = 0.01f,
        };
}
