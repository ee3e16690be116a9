namespace Afterglow.Content.Windows;

/// <summary>The ids, in the language table, of the home screen's fixed texts.</summary>
public enum HomeCaption
{
    Manage = 6_000_001,
    Drinks,
    Staff,
    DoubleIncome,
    Wanted,
    LostProperty,
    GuestDj,
    RichMan,
    Star,
}
