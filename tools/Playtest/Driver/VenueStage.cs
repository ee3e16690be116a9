namespace Afterglow.Playtest;

/// <summary>How far a prepared save has come.</summary>
public enum VenueStage
{
    /// <summary>No save is prepared.</summary>
    New,

    /// <summary>The cheaper half of the areas, with everything in them at half its top level.</summary>
    HalfBuilt,

    /// <summary>Every area, item, staff member and drink at its top level.</summary>
    Finished,
}
