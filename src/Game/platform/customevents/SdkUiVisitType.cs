/*
 * Identifies screens in the visit statistics; SdkUiVisitInfo sends both a member's number and its
 * name, so renaming one changes the report.
 */
namespace Afterglow.Game;

/// <summary>The screens of the publisher's visit statistics.</summary>
public enum SdkUiVisitType
{
    /// <summary>
    /// The value before the first switch; time spent in it is not recorded.
    /// </summary>
    None = 0,
    Home = 1,
    GameLevel_Select = 2,
    GameLevel_Confirm = 3,
    GameLevel_Runner = 4,
    Endless_Main = 5,
    Endless_Runner = 6,
    GameLevel_Pause = 7,
    GameLevel_Fail = 8,
    GameLevel_Success = 9,
    Endless_Pause = 10,
    Endless_Over = 11,
    Vesk_Main = 12,
    Vesk_Weapon = 13,
    Vesk_WeaponPre = 14,
    Vesk_Fashion = 15,
    Vesk_Grade = 16,
    Vesk_GradePre = 17,
    Vesk_GradeTutorial = 18,
    Vesk_GradeTutorialFinished = 19,
    Bag = 20,
    Mission = 21,
    Achievement = 22,
    PlayerInfo = 23,
    NameChange = 24,
}
