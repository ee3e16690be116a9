namespace Afterglow.Game;

/// <summary>The scenes that a tutorial step can stage: the values of a step's ManAction.</summary>
public enum GuideScript
{
    None = 0,
    ChatUp = 1,
    Dance = 2,
    Drink = 3,
    Leave = 4,
    CallRichMan = 5,
    FollowRichMan = 6,
    Vomit = 7,
    Drunk = 8,
    Wait = 9,

    /// <summary>Only on a talking step.</summary>
    BringGuests = 10,
}
