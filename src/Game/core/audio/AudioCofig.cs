/*
 * Supplies the keys that AudioManager's play methods take. A key is what the resource pool is
 * asked for, and for a short sound it is also what the repeat gap is counted by. The constants
 * serve callers that want one sound, and allAudioName serves code that has to go through them all.
 */
namespace Afterglow.Game;

/// <summary>The names of the music and the sound effects.</summary>
public static class AudioCofig
{
    public const string Bgm_normal = "Bgm_normal";
    public const string Bgm_games = "Bgm_games";
    public const string Bgm_Dj = "Bgm_Dj";
    public const string Button_Click = "Button_Click";
    public const string UI_appear = "UI_appear";
    public const string GetMoney_player = "GetMoney_player";
    /// <summary>
    /// The gap in PlayAudio is kept per name, so this sound and GetMoney_customer2 can start
    /// together, while two calls for the same one within half a second give a single sound.
    /// </summary>
    public const string GetMoney_customer = "GetMoney_customer";
    public const string GetMoney_customer2 = "GetMoney_customer2";
    public const string LvUp_Building = "LvUp_Building";
    public const string LvUp_Role = "LvUp_Role";
    public const string UI_celebrate = "UI_celebrate";
    public const string Role_Clean = "Role_Clean";
    public const string Role_Vomit = "Role_Vomit";
    public const string Role_Throw = "Role_Throw";
    public const string CarAway = "CarAway";
    public const string CarCome = "CarCome";
    public const string Cheer = "Cheer";
    public const string GenerateGuest = "GenerateGuest";
    public const string DJ1 = "DJ1";
    public const string DJ2 = "DJ2";
    public const string Games_Pour = "Games_Pour";
    public const string Games_Extrusion = "Games_Extrusion";
    public const string Games_Spread = "Games_Spread";
    public const string Games_Choice = "Games_Choice";
    public const string Games_Shake = "Games_Shake";
    public const string Games_Spitfire = "Games_Spitfire";

    /// <summary>
    /// A constant added above has to be entered here by hand, or readers of this list won't meet
    /// it; PlayBgm and PlayAudio don't consult the list.
    /// </summary>
    public static readonly IReadOnlyList<string> allAudioName =
    [
        Bgm_normal,
        Bgm_games,
        Bgm_Dj,
        Button_Click,
        UI_appear,
        GetMoney_player,
        GetMoney_customer,
        GetMoney_customer2,
        LvUp_Building,
        LvUp_Role,
        UI_celebrate,
        Role_Clean,
        Role_Vomit,
        Role_Throw,
        CarAway,
        CarCome,
        Cheer,
        GenerateGuest,
        DJ1,
        DJ2,
        Games_Pour,
        Games_Extrusion,
        Games_Spread,
        Games_Choice,
        Games_Shake,
        Games_Spitfire,
    ];
}
