/*
 * Builds the resource paths that loading and pooling share, out of constant folder names. The
 * prefixes end in a slash, so a caller appends a bare asset name, while the Item paths are already
 * complete. GetBuidingItemPath joins a furniture path from a type and a name. A finished path is
 * also the key of a pool, so a pool answers only to exactly the text it was created under.
 */
namespace Afterglow.Game;

/// <summary>The folders that resource paths are made of.</summary>
public static class ResoucesPath
{
    public const string SPRITE_PATH = "Atlases";
    public const string PREFAB_PATH = "Prefabs";
    public const string TEXTURE_PATH = "Texture";
    public const string BUILDING_PATH = "Building";
    public const string BUILDING_PREFABPATH = "Prefab";
    public const string OTHER_PATH = "Other";
    public const string ROLE_PATH = "Role";
    public const string Bulletin_PATH = "Bulletin";
    public const string COMPATH = "Common";
    public const string BUILDING = "Building";
    public const string MINIGAME = "MiniGame";
    public const string EFFECT_PATH = "Effect";
    public const string EFFECTPAREFAB_PATH = "Parefab";
    public const string AUDIO_PATH = "Audio";
    public const string AUDIO_PREFAB_PATH = "Prefab";
    public const string MODULE_ICON_PATH = "Icon";
    public const string MODULE_BAGICON_PATH = "ItemIcon";
    public const string MODULE_BUILDING_PATH = "Building";
    public const string BUILDING_BARCOUNTER_PATH = "Building_Bar_counter";
    public const string BUILDING_DOOR_PATH = "Door";
    public const string BUILDING_SOFA_PATH = "Building_Cassette";
    public const string BUILDING_STAGE_PATH = "Building_Stage";
    public const string BUILDING_SEAT_PATH = "Building_Scattered_seats";
    public const string BUILDING_BOWLING_PATH = "Building_Bowling";
    public const string BUILDING_DARTS_PATH = "Building_GameBar";
    public const string BUILDING_BILLIARDS_PATH = "Billiards";

    /// <summary>
    /// ResourceManager appends the name to this, so "x" becomes Role/Prefabs/x. The parts have to
    /// be constants, or the joined constant would not compile.
    /// </summary>
    public const string Roles = $"{ROLE_PATH}/{PREFAB_PATH}/";
    public const string Goods = $"{BUILDING_PATH}/{OTHER_PATH}/{BUILDING_PREFABPATH}/";
    public const string Effects = $"{EFFECT_PATH}/{EFFECTPAREFAB_PATH}/";
    public const string Sounds = $"{AUDIO_PATH}/{AUDIO_PREFAB_PATH}/";
    public const string Emoji = $"Emoji/{PREFAB_PATH}/";

    public const string HeadItem = "Item/HeadItem";
    public const string MoneyItem = "Item/MoneyItem";
    public const string EventItem = "Item/EventItem";
    public const string Glass = "Item/Wine/Item_Wine_001";

    public static string GetBuidingItemPath(string name, BuildingType type)
    {
        // A type without an arm of its own falls to the bar counter folder, so no value throws.
        // Sofa with the name "x" gives Building/Building_Cassette/Prefab/x.
        var folder = type switch
        {
            BuildingType.Door => BUILDING_DOOR_PATH,
            BuildingType.Seat => BUILDING_SEAT_PATH,
            BuildingType.Sofa => BUILDING_SOFA_PATH,
            BuildingType.Stage => BUILDING_STAGE_PATH,
            BuildingType.Game => BUILDING_DARTS_PATH,
            BuildingType.Bowling => BUILDING_BOWLING_PATH,
            _ => BUILDING_BARCOUNTER_PATH,
        };
        return $"{BUILDING_PATH}/{folder}/{BUILDING_PREFABPATH}/{name}";
    }
}
