/*
 * Turns a set of numbered pieces into one skinned, animated object. A game's class supplies the
 * count, rest places, shapes and plays; AddTo makes a bone per piece, builds one mesh with each
 * piece bound to its bone, and gives the same bones to the renderer and the animator. The piece
 * number is the link, so bones, mesh and poses must keep one order.
 */
namespace Afterglow.Content.Venue;

/// <summary>The loose pieces of a game that guests play, each on a bone of its own.</summary>
public sealed record GameProp(
    string Name,
    int Count,
    Func<int, Vector3> RestOf,
    Action<MeshBuilder, int> Piece,
    AnimatorController Plays
)
{
    private const int Idle = 4;

    public static GameProp Billiards { get; } =
        new("Balls", BilliardModels.Balls, BilliardModels.RestOf, BilliardModels.Ball, BilliardModels.Plays);

    public static GameProp Bowling { get; } =
        new("Pins", BowlingModels.Pieces, BowlingModels.RestOf, BowlingModels.Piece, BowlingModels.Plays);

    /// <summary>The plays 1 to 3, and the rest between them.</summary>
    public static AnimatorController Controller(
        string parameter,
        Func<int, AnimationClip> play,
        Action<BonePose[]>? rest = null
    )
    {
        // Idle is 4, so play is asked for 1, 2 and 3, and 4 stays free for the clip between plays.
        var clips = Enumerable.Range(1, Idle - 1).ToDictionary(sort => sort, play);
        clips[Idle] = new AnimationClip("Idle", 1, (pose, _) => rest?.Invoke(pose)) { FadeIn = 0.01f };
        return new AnimatorController(parameter, clips, Idle);
    }

    public SceneObject AddTo(SceneObject slot)
    {
        var prop = slot.AddChild(Name);
        Transform[] bones =
        [
            .. Enumerable.Range(0, Count).Select(i => prop.AddChild($"Piece {i}", RestOf(i)).Transform),
        ];
        var mesh = MeshBuilder.Shared(
            $"Venue/{Name}",
            mesh =>
            {
                // Counting with the builder's own Bone binds each piece to the bone of its number.
                // Pieces are built around zero because the bone carries them to their place.
                for (mesh.Bone = 0; mesh.Bone < Count; mesh.Bone++)
                    Piece(mesh, mesh.Bone);
            }
        );
        prop.Add(new SkinnedMeshRenderer(mesh, bones) { Reach = new(new(-1, 0, -3.5f), new(1, 1, 3.5f)) });
        prop.Add(new Animator(Plays, bones));
        return prop;
    }

    /// <summary>The pieces as they stand before a play, for an icon.</summary>
    public void AtRest(MeshBuilder mesh)
    {
        for (var i = 0; i < Count; i++)
            using (mesh.At(RestOf(i)))
                Piece(mesh, i);
    }
}
