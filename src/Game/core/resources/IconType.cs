namespace Afterglow.Game;

/// <summary>Where an icon is shown, which decides the package it comes from.</summary>
public enum IconType
{
    Earnings = 1,
    Wine = 2,
    Consumption = 3,
    Emoji = 4,
    Manage = 5,
    StaffProperty = 6,
    Building = 7,
}
