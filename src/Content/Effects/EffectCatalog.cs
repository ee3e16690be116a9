/*
 * Ties resource paths to the methods that build the effects. The two tables only hold references
 * to builders and register nothing themselves; Register joins them, puts Folder before each name
 * and passes the pairs to Resources. It has to run before an effect can be found by its path.
 */
namespace Afterglow.Content.Effects;

/// <summary>Registers the effects of the scene and of the windows.</summary>
public static class EffectCatalog
{
    /// <summary>
    /// Joined to the names as it stands, so the closing slash is needed and its spelling is part of
    /// each path built from the tables.
    /// </summary>
    public const string Folder = "Effect/Parefab/";
    public const string ButtonGlow = "SpineEffect/Prefab/Guang";

    /// <summary>
    /// A name entered twice here would silently keep the later builder, since these are indexer
    /// assignments.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<SceneObject>> InScene = new Dictionary<
        string,
        Action<SceneObject>
    >
    {
        ["Effect_Role_Smoke01"] = Bursts.Dust,
        ["Effect_Role_Smoke02"] = Bursts.Mist,
        ["Effect_Role_Smoke03"] = Bursts.StageSmoke,
        ["Effect_Money_once"] = Bursts.Coins,
        ["Effect_xinquyu_Open"] = Bursts.GrandOpening,
        ["Effect_Customer_special_001"] = Auras.Star,
        ["Effect_Customer_special_002"] = Auras.FamousDj,
        ["Effect_Customer_special_003"] = Auras.Admirer,
        ["Effect_Customer_special_004"] = Auras.RichMan,
        ["Effect_Customer_special_0099"] = Auras.OnDuty,
        ["Effect_Car_waiting"] = Auras.WaitingCar,
        ["Effect_Head_aint001"] = Telltales.Dizzy,
        ["Effect_Head_emesis"] = Telltales.Sick,
        ["Effect_Money_lizi"] = Telltales.Glint,
        ["Effect_Trail_xiehen01"] = Telltales.Footprints,
    };

    public static readonly IReadOnlyDictionary<string, Action<SceneObject>> InWindows = new Dictionary<
        string,
        Action<SceneObject>
    >
    {
        ["Effect_general001"] = WindowFlourishes.Shine,
        ["Effect_general002"] = WindowFlourishes.Triumph,
        ["Effect_general003"] = WindowFlourishes.TapHere,
        ["Effect_incident001"] = WindowFlourishes.DjOffer,
        ["Effect_incident002"] = WindowFlourishes.StarOffer,
        ["Effect_incident003"] = WindowFlourishes.RichManOffer,
        ["Effect_incident_lizi001"] = WindowFlourishes.OfferIcon,
        ["Effect_Trail_lizi01"] = WindowFlourishes.Comet,
    };

    public static void Register()
    {
        foreach (var (name, build) in InScene.Concat(InWindows))
            Resources.RegisterTemplate(Folder + name, build);
        // Registered by itself because its path does not lie under Folder.
        Resources.RegisterTemplate(ButtonGlow, WindowFlourishes.ButtonGlow);
    }
}
