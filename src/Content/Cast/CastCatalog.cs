/*
 * Builds the templates from which figures are instantiated, and the portraits that go with them.
 * The public Register walks the lists of looks and hands each look to the private Register, which
 * files a builder callback under Folder plus the model name; an optional equip callback adds
 * colliders, props or child places once the figure is dressed. Two composite templates, Role and
 * DJ, are filed under the same folder, and the remaining prop registrations run last.
 */
namespace Afterglow.Content.Cast;

/// <summary>Registers the people and what they carry.</summary>
public static class CastCatalog
{
    public const string Folder = "Role/Prefabs/";

    /// <summary>
    /// Offsets local to the followPos child, two abreast at z -0.5 and two set closer together at z
    /// -1.35.
    /// </summary>
    private static readonly Vector3[] FollowPlaces =
    [
        new(-0.95f, 0, -0.5f),
        new(0.95f, 0, -0.5f),
        new(-0.55f, 0, -1.35f),
        new(0.55f, 0, -1.35f),
    ];

    public static void Register()
    {
        Look[] performers =
        [
            VisitorLooks.ResidentDj,
            VisitorLooks.FamousDj,
            VisitorLooks.StageDancer,
            VisitorLooks.ShowDancer,
        ];
        foreach (Look look in GuestLooks.All)
            Register(
                look,
                guest =>
                    guest.Add(
                        new SphereCollider
                        {
                            Centre = new(0, 0.5f, 0),
                            Radius = 0.3f,
                            SensesTriggers = true,
                        }
                    )
            );
        // The cleaners are left out by model name because the next loop registers them with a
        // broom; otherwise their paths would be registered twice. ExceptBy also drops repeated
        // models within StaffLooks.All.
        foreach (
            Look look in performers.Concat(
                StaffLooks.All.ExceptBy(StaffLooks.Cleaners.Select(one => one.Model), one => one.Model)
            )
        )
            Register(look);
        foreach (Look look in StaffLooks.Cleaners)
            Register(look, cleaner => PutInHand(cleaner, "Role_Cleaner_advanced_002", HandProps.Broom));
        foreach (Look look in VisitorLooks.Wanted)
            Register(look, MakeTappable);
        Register(
            VisitorLooks.Star,
            star =>
            {
                MakeTappable(star);
                PutInHand(star, "Phone", HandProps.Phone);
            }
        );
        Register(
            VisitorLooks.RichMan,
            richMan =>
            {
                MakeTappable(richMan);
                // All four children share the name "place", so only their order, which follows
                // FollowPlaces, tells them apart.
                SceneObject places = richMan.AddChild("followPos");
                foreach (Vector3 place in FollowPlaces)
                    places.AddChild("place", place);
            }
        );

        Resources.RegisterTemplate(
            Folder + "Role",
            root =>
            {
                root.Add(new NavAgent { Enabled = false });
                // Looks up the show dancer's template by path, so that look has to be registered
                // by the time this callback runs.
                Resources.Instantiate(Folder + VisitorLooks.ShowDancer.Model, root.Transform);
            }
        );
        Resources.RegisterTemplate(
            Folder + "DJ",
            root =>
            {
                Figure.Dress(root.AddChild("normalDJ"), VisitorLooks.ResidentDj);
                Figure.Dress(root.AddChild("famousDJ"), VisitorLooks.FamousDj);
                // Both figures are built at the same spot, so one starts inactive to keep them
                // from showing together.
                root.Child("famousDJ")!.SetActive(false);
                root.Add(new NavAgent { Enabled = false });
                root.Add<DJ>();
            }
        );

        HandProps.Register();
        Trolleys.Register();
        LostGoods.Register();
        FloorProps.Register();
        Limousine.Register();
    }

    /// <summary>A box generous enough for a finger on something that moves.</summary>
    internal static void MakeTappable(SceneObject root) =>
        root.Add(new BoxCollider { Centre = new(0, 0.7f, 0), Size = new(1.1f, 1.6f, 1.1f) });

    /// <summary>
    /// The model name keys both the template and the portrait, so it must be unique among looks.
    /// Equip runs after Dress because PutInHand searches the dressed figure.
    /// </summary>
    private static void Register(Look look, Action<SceneObject>? equip = null)
    {
        Resources.RegisterTemplate(
            Folder + look.Model,
            root =>
            {
                Figure.Dress(root, look);
                root.Add(new NavAgent { Enabled = false });
                equip?.Invoke(root);
            }
        );
        string portrait = "Portrait/" + look.Model;
        Resources.Register(portrait, () => Picture.FromModel(portrait, FigureModel.Portrait(look)));
    }

    /// <summary>
    /// The figure must already contain a descendant named point_thing; the lookup is not checked,
    /// so a figure without one throws here.
    /// </summary>
    private static void PutInHand(SceneObject figure, string name, Action<MeshBuilder> model) =>
        figure.Transform.FindDeep("point_thing")!.Object.AddChild(name).Show(name, model);
}
