/*
 * Sets off the random events one after another in a single game and photographs the person each
 * one concerns. Play chooses how an event is brought about: Provoke retries until a customer is
 * struck, Await waits for somebody to play a clip, and PlayOffer handles those that the player
 * accepts in a window. Shoot then centres the camera on the subject and saves the screen. The
 * events share the game and its customers, so each begins with whatever the one before has left.
 */
namespace Afterglow.Playtest;

/// <summary>Each random event as it plays out in a young club.</summary>
public sealed class EventShots() : ShotFamily("events")
{
    private const float Patience = 600;
    private const float CloseUp = 5.5f;

    private Album album = null!;
    private GameDriver game = null!;

    /// <summary>
    /// These three are looked up at each use and not kept, so they follow the game that Take
    /// starts.
    /// </summary>
    private static MapData Map => MapData.Current;
    private static GameMap Scene => GameMap.Instance;
    private static PlayerEventsManager Events => PlayerEventsManager.Instance;

    public override void Take(Album pictures)
    {
        Runtime.End();
        album = pictures;
        using var running = game = GameDriver.StartPastTutorial();
        game.StopRandomEvents();
        game.OpenArea(AreaIds.Tables);
        game.OpenArea(AreaIds.RoseBooths);
        // Lets a wave of customers come in first, as several events need a guest to strike.
        game.Run(FactoryManager.WaveSeconds);

        foreach (var type in Enum.GetValues<RandomEventType>().Where(type => album.Wants($"{type}")))
            Play(type);
    }

    private void Play(RandomEventType type)
    {
        switch (type)
        {
            case RandomEventType.ChatUp:
                Shoot("ChatUp", Provoke(type, guest => guest.state == DrinkerState.Accost), after: 1.4f);
                break;
            case RandomEventType.Drunk:
                // The guest is kept because the second picture has to show the same one, once the
                // struggle clip plays.
                var drunk = Provoke(type, guest => guest.state == DrinkerState.Drunk);
                Shoot("Drunk", drunk);
                game.RunUntil(() => drunk.AnimatorId == AnimatorType.Anim_share_struggle, Patience);
                Shoot("Drunk-carried-out", drunk, after: 3);
                break;
            case RandomEventType.Vomit:
                Shoot("Vomit", Provoke(type, guest => guest.state == DrinkerState.Vomit));
                Shoot("Vomit-swept-up", Await(Scene.allCleaners.Values, AnimatorType.Anim_Cleaner_sweep));
                break;
            case RandomEventType.AgainConsume:
                Shoot("AgainConsume", Provoke(type, guest => guest.SecondEnter));
                break;
            case RandomEventType.Toilet:
                // The guest returned is ignored, as the picture is of whoever then plays the WC
                // clip.
                Provoke(type, guest => guest.state == DrinkerState.Wc);
                Shoot("Toilet", Await(Scene.allPlayers.Values, AnimatorType.Anim_share_WC));
                break;
            case RandomEventType.AtmosphereGroup:
                Events.DoAction(type);
                Shoot("AtmosphereGroup", Await(Scene.allAirDancers.Values, AnimatorType.Anim_share_dance2), after: 5);
                break;
            case RandomEventType.SteelTubeDance:
                Events.DoAction(type);
                Shoot("SteelTubeDance", Await(Scene.allPoleDancers.Values, AnimatorType.Anim_Seller_PoleDance));
                break;
            case RandomEventType.Dance:
                // The picture is of the first entry in this list, so the event waits until there
                // is one.
                game.RunUntil(() => Map.GetNearDacneList().Count > 0, Patience);
                Events.DoAction(type);
                Shoot("Dance", Scene.GetDrinker(Map.GetNearDacneList()[0])!);
                break;
            case RandomEventType.Waiting:
                FactoryManager.Instance.CreateManyDrinker(3 * FactoryManager.Instance.MaxTeamcount());
                game.RunUntil(() => Scene.GetTeamCount() > 5, Patience);
                Events.DoAction(type);
                Shoot("Waiting", Await(Scene.allPlayers.Values, AnimatorType.Anim_share_annoyance));
                break;
            default:
                PlayOffer(type);
                break;
        }
    }

    /// <summary>
    /// Shows an offer from its arrival to its end: the star or the car in the scene, then the
    /// acceptance in EventView, then the result.
    /// </summary>
    private void PlayOffer(RandomEventType type)
    {
        game.BringOffer(type);
        // Single also checks that exactly one star is present, and throws otherwise.
        if (type == RandomEventType.SuperStar)
            Shoot("SuperStar-waiting", Scene.allStars.Values.Single(), after: 2);
        if (type == RandomEventType.Richer)
        {
            game.RunUntil(Scene.allRichManCars[0].GetCanTouch);
            Shoot("Richer-car", Scene.allRichManCars[0].Object.GetInChildren<Collider>()!, after: 2);
        }

        UIManager.Instance.Show<EventView>(type);
        game.Tap<EventView>("n17");
        game.RunUntil(() => !game.IsShown<EventView>());
        // Called just for the wait, so that the spraying has begun before the screen is saved.
        if (type == RandomEventType.Richer)
            Await(Scene.allRichMans.Values, AnimatorType.Anim_Customer_spray1);
        game.Run(type == RandomEventType.SuperStar ? 0.6 : 2.5);
        // Saved straight to the album and not through Shoot, so the camera stays where the game
        // has put it.
        album.SaveScreen($"event-{type}");
        // Waits for the buff and the camera's target to clear, so that they do not run on into the
        // next event.
        game.RunUntil(() => !FactoryManager.Instance.djBuff && Scene.MoveTransForm == null, Patience);
    }

    /// <summary>Tries the event every few seconds until it has struck a customer.</summary>
    private Drinker Provoke(RandomEventType type, Predicate<DrinkerData> isStruck)
    {
        const float RetrySeconds = 10;
        // At most 600 / 10 = 60 tries. TryRunUntil returns as soon as a guest matches, and a guest
        // who was already in that state counts as well.
        for (var waited = 0f; waited < Patience; waited += RetrySeconds)
        {
            Events.DoAction(type);
            if (game.TryRunUntil(() => Map.playerDatas.Exists(isStruck), RetrySeconds))
                return Scene.GetDrinker(Map.playerDatas.Find(isStruck))!;
        }
        throw new GameFault($"{type} struck nobody.");
    }

    /// <summary>
    /// The cast is searched anew at each check, so somebody who starts the clip during the wait is
    /// found. The clip's name is handed to RunUntil as the label of the wait.
    /// </summary>
    private Player Await(IEnumerable<Player> cast, AnimatorType clip)
    {
        game.RunUntil(() => cast.Any(actor => actor.AnimatorId == clip), Patience, $"{clip}");
        return cast.First(actor => actor.AnimatorId == clip);
    }

    private void Shoot(string name, Component subject, float after = 0.7f)
    {
        game.Run(after);
        var camera = Camera.Main!;
        var focus = subject.Transform.Position + Vector3.UnitY;
        // Finds how far back along the view the camera must go to keep its height. With the camera
        // at Y 11, the focus at Y 1 and Forward.Y at -0.5, that is 10 / 0.5 = 20. The camera has
        // to look downwards for this to hold.
        var distance = (camera.Transform.Position.Y - focus.Y) / -camera.Transform.Forward.Y;
        camera.Transform.Position = focus - camera.Transform.Forward * distance;
        camera.OrthographicSize = CloseUp;
        album.SaveScreen($"event-{name}");
    }
}
