/*
 * Builds the list of sounds once and publishes each to Resources under its folder and name. Piece
 * and Effect wrap the work in a function, so building the list costs no synthesis; when that
 * function runs, a song is mastered through Score and an effect through Tape. Register has to run
 * before these names can be looked up.
 */
namespace Afterglow.Content.Sounds;

/// <summary>Every piece of music and every effect. None is synthesised until a speaker asks for it.</summary>
public static class SoundCatalog
{
    const string Folder = "Audio/Prefab/";
    const string ClickUrl = "ui://Common/Button_Click";

    // Loudness in decibels. What is heard all evening stays under the music; what is rare stands over it.
    const float Music = -21;
    /// <summary>
    /// Effects are set by their loudest 0.2 s but music by its average over the whole loop, so
    /// these levels and Music are not measured alike.
    /// </summary>
    const float Constant = -28;
    const float Frequent = -23;
    const float Rare = -18;

    /// <summary>Shared by all runs, so that nothing is synthesised twice.</summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        Piece("Bgm_normal", new LoungeSong(), Music),
        Piece("Bgm_games", new MixingSong(), Music),
        Piece("Bgm_Dj", new DjSong(), Music + 2),
        Effect("Button_Click", 0.16f, Constant, RewardSounds.Click),
        Effect("UI_appear", 0.45f, Frequent, RewardSounds.WindowOpens),
        Effect("GetMoney_player", 0.45f, Constant, RewardSounds.Coin),
        Effect("GetMoney_customer", 0.9f, Frequent, RewardSounds.CashRegister),
        Effect("GetMoney_customer2", 1.25f, Frequent, RewardSounds.CoinShower),
        Effect("LvUp_Building", 1.6f, Rare, RewardSounds.Building),
        Effect("LvUp_Role", 0.8f, Frequent, RewardSounds.LevelUp),
        Effect("UI_celebrate", 2.4f, Rare, RewardSounds.Celebration),
        Effect("GenerateGuest", 0.8f, Rare, RewardSounds.Poof),
        Effect("Role_Clean", 1.3f, Constant, ClubSounds.Sweeping),
        Effect("Role_Vomit", 1.15f, Frequent, ClubSounds.Sick),
        Effect("Role_Throw", 1.15f, Frequent, ClubSounds.ThrownOut),
        Effect("CarCome", 2.9f, Rare, ClubSounds.CarArrives),
        Effect("CarAway", 2.7f, Rare, ClubSounds.CarLeaves),
        Effect("Cheer", 2.4f, Rare, ClubSounds.Cheer),
        Effect("DJ1", 1, Rare, ClubSounds.Scratch),
        Effect("DJ2", 1.5f, Rare, ClubSounds.AirHorn),
        Effect("Games_Pour", 1.8f, Frequent, BarSounds.Pour),
        Effect("Games_Extrusion", 0.85f, Frequent, BarSounds.Squeeze),
        Effect("Games_Spread", 0.8f, Constant, BarSounds.Sprinkle),
        Effect("Games_Choice", 0.5f, Frequent, BarSounds.Clink),
        Effect("Games_Shake", 1.35f, Frequent, BarSounds.Shake),
        Effect("Games_Spitfire", 1.4f, Rare, BarSounds.Flame),
    ];

    public static void Register()
    {
        foreach (var sound in All)
        {
            // Both lambdas capture the instance from All, so the resource and the audio sources
            // made from the template share one Sound.
            Resources.Register(Folder + sound.Name, () => sound);
            Resources.RegisterTemplate(Folder + sound.Name, root => root.Add(new AudioSource { Sound = sound }));
        }
        // An alias, looked up only when asked for; it relies on the entry in All keeping this
        // name.
        Resources.Register(ClickUrl, () => Resources.Require<Sound>(Folder + "Button_Click"));
    }

    /// <summary>
    /// The length follows from sections and tempo, so it is known before anything is recorded:
    /// MixingSong gives 4 * 128 * 0.125 = 64.
    /// </summary>
    static Sound Piece(string name, Song song, float decibels) => new(name, song.Seconds, () => song.Record(decibels));

    static Sound Effect(string name, float seconds, float decibels, Action<Tape> perform) =>
        new(
            name,
            seconds,
            () =>
            {
                // A new tape for each call, since Master uses it up. Waves that run past its end
                // are cut off and the last 0.08 s is faded, so a longer effect needs more seconds
                // in All.
                var tape = new Tape(seconds);
                perform(tape);
                return tape.Master(decibels);
            }
        );
}
