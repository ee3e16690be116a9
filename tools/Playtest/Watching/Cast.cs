/*
 * Gathers the characters from GameMap's separate collections into a new list for the audits to go
 * through. A kind left out here would go unchecked, and AbandonedPlaces would take a seat it holds
 * for abandoned.
 */
namespace Afterglow.Playtest;

/// <summary>Everybody who is in the venue.</summary>
public static class Cast
{
    public static List<Player> Everyone()
    {
        var map = GameMap.Instance;
        return
        [
            .. map.allPlayers.Values,
            .. map.allWaiters.Values,
            .. map.allBeerGirls.Values,
            .. map.allBartenders.Values,
            .. map.allSecurers.Values,
            .. map.allCleaners.Values,
            .. map.allDJs.Values,
            .. map.allDjDancers.Values,
            .. map.allAirDancers.Values,
            .. map.allPoleDancers.Values,
            .. map.allStars.Values,
            .. map.allRichMans.Values,
            .. map.allFollowMans.Values,
            .. map.allThiefs.Values,
        ];
    }
}
