namespace Afterglow.Content.Venue;

/// <summary>The fixed things that stand about on the floor or the pavement.</summary>
public enum PropKind
{
    Palm,
    Fern,
    Lantern,
    StreetLamp,
    Tree,
    Hydrant,
    Bin,
    FlowerBox,
    Chalkboard,
    Scooter,
    WaterCooler,
    MopBucket,
    TeaTable,
}
