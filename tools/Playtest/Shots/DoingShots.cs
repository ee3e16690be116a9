/*
 * Runs one game in the finished club and waits for each doing in the table to happen by itself,
 * then photographs whoever was found doing it. Take goes through the table in order, AimAt puts
 * the game's main camera on the subject, and the studio draws through that camera. The strips
 * share one game, so time passes from one to the next. AcceptOffers runs at the game's steps
 * meanwhile and takes up offers as they appear.
 */
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Playtest;

/// <summary>Film strips of people at what they do in the finished club, for seeing that they meet the furniture.</summary>
public sealed class DoingShots() : ShotFamily("doings")
{
    private const int Frames = 3;
    private const int StripsOnASheet = 10;
    private const int Pixels = 300;
    private const float CloseUp = 1.7f;
    /// <summary>
    /// The limit handed to RunUntil for each single doing, not for the whole table.
    /// </summary>
    private const float Patience = 1200;

    /// <summary>
    /// Gap is the time run before each frame, so a gap of 0.15 gives frames 0.15, 0.3 and 0.45 s
    /// after the person was found. IsAtIt serves to find the subject and is not asked again between
    /// frames. The name is both the caption and what --match is tested against.
    /// </summary>
    private static readonly (string Name, float Gap, Func<Player, bool> IsAtIt)[] doings =
    [
        (
            "taking a booth",
            0.15f,
            one => one is Drinker { drinkerData.targetArea: AreaType.safa1, serialAction.Current: SitDownAction }
        ),
        .. new[] { AreaType.barcounter, AreaType.seat, AreaType.shafa2, AreaType.dbt, AreaType.cbt }.Select(Consuming),
        .. new[] { AreaType.stage, AreaType.Darts, AreaType.game, AreaType.Billiards, AreaType.Bowling }.Select(
            Consuming
        ),
        Playing(Anim_Bartender_mixing),
        ("serving", 0.5f, one => one is Waiter { AnimatorId: Anim_Waiter_give }),
        Playing(Anim_Seller_promote),
        Playing(Anim_Customer_turntables),
        Playing(Anim_share_WC),
        Playing(Anim_share_vomit),
        Playing(Anim_Cleaner_trolley),
        Playing(Anim_Cleaner_sweep),
        Playing(Anim_Security_Intimidate),
        Playing(Anim_Security_lift),
        Playing(Anim_Security_move),
        Playing(Anim_Security_throw),
        Playing(Anim_Seller_PoleDance),
        ("warming up", 0.5f, one => one is AirDancer { AnimatorId: Anim_share_dance2 }),
        Playing(Anim_Customer_selfie),
        Playing(Anim_Customer_spray1),
        ("show dancer", 0.5f, one => one is DJDancer { AnimatorId: Anim_share_dance4, IsLive: true }),
    ];

    public override void Take(Album album)
    {
        Runtime.End();
        using var game = GameDriver.StartIn(VenueStage.Finished);
        // Hooked up before the first Run, so offers made during the first wave are accepted too.
        game.Stepped += AcceptOffers;
        game.Run(FactoryManager.WaveSeconds);

        foreach (var (page, strips) in doings.Where(doing => album.Wants(doing.Name)).Chunk(StripsOnASheet).Index())
        {
            var sheet = new ContactSheet(2 * Frames);
            foreach (var (name, gap, isAtIt) in strips)
            {
                game.RunUntil(() => Cast.Everyone().Any(isAtIt), Patience, name);
                // The game does not step between the wait and this search, so First finds
                // somebody. The strip then keeps to that person, even if others start the same
                // thing.
                var subject = Cast.Everyone().First(isAtIt);
                for (var frame = 0; frame < Frames; frame++)
                {
                    game.Run(gap);
                    sheet.Add(name, album.Studio.Through(AimAt(subject), Pixels, Pixels));
                }
            }
            album.Save($"doings-{page + 1}", sheet);
        }
    }

    private static (string, float, Func<Player, bool>) Playing(AnimatorType clip) =>
        ($"{clip}", 0.45f, one => one.AnimatorId == clip);

    /// <summary>
    /// Heading for the area is not enough: the guest's current action must be SitDownAction, and a
    /// guest without a serialAction does not count.
    /// </summary>
    private static (string, float, Func<Player, bool>) Consuming(AreaType area) =>
        (
            $"{area}",
            0.8f,
            one => one is Drinker guest && guest.GetTargetArea() == area && guest.serialAction?.Current is SitDownAction
        );

    private static void AcceptOffers()
    {
        // The star is left to pose.
        foreach (
            var type in PlayerEventsManager.Instance.ShowEventList.FindAll(type => type != RandomEventType.SuperStar)
        )
        {
            // FindAll has made a list of its own, so taking the type off ShowEventList below does
            // not disturb the loop.
            SpecialOffer.Of(type)!.Accept();
            PlayerEventsManager.Instance.UpdateShowEventList(false, type);
        }
    }

    private static Camera AimAt(Player subject)
    {
        var camera = Camera.Main!;
        // Aims 0.7 above the subject's position and backs off 14 along the view. The projection is
        // orthographic, so the distance does not affect the scale, which OrthographicSize sets.
        camera.Transform.Position = subject.Transform.Position + Vector3.UnitY * 0.7f - camera.Transform.Forward * 14;
        camera.OrthographicSize = CloseUp;
        return camera;
    }
}
