namespace Afterglow.Game;

/// <summary>How a recruit is paid for. The first two are also the <see cref="ItemType"/> of the price.</summary>
public enum RecruitmentType
{
    Money = 1,
    Diamond = 2,
    Video = 3,
}
