/*
 * Draws figures in the album's studio without starting a game: first the looks, on close-up sheets
 * and on sheets from the scene's angle, then the animation clips as strips of six moments. Picture
 * and AddClip each make their own figure, pose it, draw it and destroy it, so no pose carries over
 * to the next. ModelFor and PropFor choose who performs a clip and what is held meanwhile, both
 * from the clip alone.
 */
using Afterglow.Content.Cast;
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Playtest;

/// <summary>Every look close up and as the game's camera sees it, and every clip at several moments.</summary>
public sealed class CastShots() : ShotFamily("cast")
{
    private const int Moments = 6;

    private static readonly Bounds Standing = Bounds.Around(new(0, 0.9f, 0), new(0.7f, 1.95f, 0.2f));
    private static readonly Bounds Moving = Bounds.Around(new(0, 0.85f, 0), new(0.8f, 1.75f, 0.6f));

    public override void Take(Album album)
    {
        // Looks are found by their portraits, and the file name doubles as the model's name in
        // CastCatalog.Folder, so a model without a portrait is not drawn.
        string[] looks =
        [
            .. Resources.Paths<Picture>().Where(path => path.StartsWith("Portrait/Role")).Select(Path.GetFileName)!,
        ];
        album.SaveSheets("cast", looks, 9, 3, model => Picture(album, model, closeUp: true));
        album.SaveSheets("cast-in-scene", looks, 13, 4, model => Picture(album, model, closeUp: false));

        foreach (
            var (page, clips) in Enum.GetValues<AnimatorType>().Where(clip => album.Wants($"{clip}")).Chunk(16).Index()
        )
        {
            // Twelve columns put two strips of six on a row, so a full page of 16 clips has eight
            // rows.
            var sheet = new ContactSheet(2 * Moments);
            foreach (AnimatorType clip in clips)
                AddClip(album, sheet, clip);
            album.Save($"clips-{page + 1}", sheet);
        }
    }

    private static SkiaSharp.SKBitmap Picture(Album album, string model, bool closeUp)
    {
        SceneObject figure = Resources.Instantiate(CastCatalog.Folder + model);
        figure.Require<Figure>().CloseUp = closeUp;
        var picture = closeUp
            ? album.Studio.Of(figure, 200, 340, new(10, 160, 0), Standing)
            : album.Studio.Of(figure, 130, 170, new(45, 150, 0), Standing);
        figure.Destroy();
        return picture;
    }

    private static void AddClip(Album album, ContactSheet sheet, AnimatorType clip)
    {
        SceneObject figure = Resources.Instantiate(CastCatalog.Folder + ModelFor(clip));
        if (PropFor(clip) is { } path)
            Resources.Instantiate(path, figure.Transform.FindDeep("point_thing")).Transform.LocalEulerAngles =
                path.Contains("Wine") ? new(270, 0, 0) : Vector3.Zero;
        Animator animator = figure.Require<Animator>();
        // Has to come before the loop, which takes the length to seek in from CurrentClip.
        animator.SetInteger("Type", (int)clip);
        for (int i = 0; i < Moments; i++)
        {
            // Takes the middle of six equal parts: a clip of 1.2 s is drawn at 0.1, 0.3 and so on
            // up to 1.1 s. This avoids the two ends, which look alike in a clip that loops.
            animator.Seek(animator.CurrentClip.Length * (i + 0.5f) / Moments);
            animator.Apply();
            // The frame follows the pelvis along the floor, so a clip that travels stays in view,
            // while Y = 0 leaves jumps and falls visible.
            Vector3 follow = figure.Child("Root_bones/Pelvis")!.Transform.Position with { Y = 0 };
            var frame = Bounds.Around(Moving.Centre + follow, Moving.Size);
            sheet.Add(
                i == 0 ? $"{clip}"["Anim_".Length..] : "",
                album.Studio.Of(figure, 150, 170, new(20, 215, 0), frame)
            );
        }
        figure.Destroy();
    }

    /// <summary>
    /// Goes by the second part of the name: Anim_Cleaner_sweep gives Role_Cleaner_002. Parts that
    /// differ from their model's name need a case of their own.
    /// </summary>
    private static string ModelFor(AnimatorType clip) =>
        $"{clip}".Split('_')[1] switch
        {
            "Security" => "Role_Securer_002",
            "Seller" => "Role_BeerGirl_002",
            "share" => "Role_Customer_001",
            "Customer" => clip == Anim_Customer_selfie ? VisitorLooks.Star.Model : VisitorLooks.FamousDj.Model,
            var role => $"Role_{role}_002",
        };

    /// <summary>
    /// Null leaves the hands empty. Names differ by case, so Anim_share_drunk and Anim_share_Drunk
    /// are two clips.
    /// </summary>
    private static string? PropFor(AnimatorType clip) =>
        clip switch
        {
            Anim_share_sit
            or Anim_share_drunk
            or Anim_share_drunk1
            or Anim_share_drunk2
            or Anim_share_shake
            or Anim_share_wine
            or Anim_share_Drunk => "Item/Wine/Item_Wine_001",
            Anim_share_billiards => HandProps.Folder + "Mesh_Cue",
            Anim_share_runNP or Anim_Waiter_Twist or Anim_Seller_Twist => HandProps.Folder + "Mesh_jiupang",
            Anim_Bartender_mixing or Anim_Bartender_Twist or Anim_Waiter_give => HandProps.Folder + "Mesh_tiaojiuhu",
            _ => null,
        };
}
