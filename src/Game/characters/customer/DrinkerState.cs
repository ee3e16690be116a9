/*
 * Names the values of DrinkerData.state; a customer starting as Guide skips the entrance queue,
 * and a toilet visit sets Wc.
 */
namespace Afterglow.Game;

/// <summary>What a customer is doing.</summary>
public enum DrinkerState
{
    None = 0,
    Wating = 1,
    Drink = 2,
    Dance = 3,
    Game = 4,
    Bowling = 5,
    Billiard = 6,
    Walk = 7,
    Idle = 8,
    Accost = 9,
    FollowRichMan = 10,
    Vomit = 11,
    Wc = 12,
    DoubleDance = 13,
    Drunk = 14,
    Guide = 15,
}
