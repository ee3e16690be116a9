/*
 * Collects the areas where a guest has been seated and the events that can be recognised from what
 * a character is doing. SoakRun passes everyone to Note at each look, and at the end takes both
 * sets away from what it expected, so what remains was never seen. The sets only grow.
 */
namespace Afterglow.Playtest;

/// <summary>Notes which areas are seen in use and which events are seen to play out.</summary>
sealed class Sightings
{
    public HashSet<AreaType> Areas { get; } = [];
    public HashSet<RandomEventType> Events { get; } = [];

    public void Note(Player character)
    {
        if (character is Drinker { Seat: not null } guest)
            Areas.Add(guest.drinkerData.targetArea);
        if (EventShownBy(character) is { } type)
            Events.Add(type);
    }

    /// <summary>
    /// The first matching arm wins, so a character shows one event at most per look. A guest with
    /// SecondEnter set who dances counts as AgainConsume, even when seated and turned, because that
    /// arm stands before Dance.
    /// </summary>
    static RandomEventType? EventShownBy(Player character) =>
        (character, character.serialAction?.Current) switch
        {
            (_, BeChatUpAction) => RandomEventType.ChatUp,
            (_, HandleDrunkAction) => RandomEventType.Drunk,
            (Cleaner { AnimatorId: AnimatorType.Anim_Cleaner_sweep }, _) => RandomEventType.Vomit,
            (DJ { djData.state: DJState.famous }, _) => RandomEventType.DJ,
            (_, SelfieAction) => RandomEventType.SuperStar,
            (RichMan { reach: true }, _) => RandomEventType.Richer,
            (Drinker { drinkerData.SecondEnter: true }, ConsumptionAction<Drinker> or DanceAction) =>
                RandomEventType.AgainConsume,
            (_, ToiletAction) => RandomEventType.Toilet,
            (AirDancer, DanceAction) => RandomEventType.AtmosphereGroup,
            (PoleDancer, DanceAction) => RandomEventType.SteelTubeDance,
            (Drinker { Seat: not null }, DanceAction) when !character.Transform.LocalRotation.IsIdentity =>
                RandomEventType.Dance,
            (Drinker { PlayerHeadItem.ShownEmoji: not null }, JoinTeamAction)
            or (Drinker { AnimatorId: AnimatorType.Anim_share_annoyance }, _) => RandomEventType.Waiting,
            _ => null,
        };
}
