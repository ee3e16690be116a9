namespace Afterglow.Content.Windows;

/// <summary>The texts of the house advertisement, by their ids in the language table.</summary>
public enum HouseAdText
{
    Label = 8_000_001,
    WatchToTheEnd,
    Shake,
    Dance,
    Earn,
    Slogan,
}
