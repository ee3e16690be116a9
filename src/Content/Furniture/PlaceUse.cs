namespace Afterglow.Content.Furniture;

/// <summary>Who takes the places that a piece of furniture brings.</summary>
public enum PlaceUse
{
    Customer,
    Bartender,
    PoleDancer,
    Washing,
    Cleaner,
}
