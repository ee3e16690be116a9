namespace Afterglow.Game;

/// <summary>One staff slot, as it is saved. The roster and the slot's character share the object.</summary>
public sealed class StaffInfo
{
    /// <summary>The area that the slot works in.</summary>
    public int Area;

    /// <summary>A <see cref="StaffType"/> value.</summary>
    public int Id;

    /// <summary>The star grade, which picks the person's name, model and level rows.</summary>
    public int Quality;

    /// <summary>0 while nobody is hired.</summary>
    public int Level;

    public StaffInfo() { }

    public StaffInfo(int area, int id, int level, int quality)
    {
        Area = area;
        Id = id;
        Level = level;
        Quality = quality;
    }

    public bool IsHired() => Level > 0;

    public void Upgrade() => Level++;

    /// <summary>Puts another person into the slot, who takes over its level.</summary>
    public void Replace(int quality)
    {
        Quality = quality;
        Level = Math.Max(Level, 1);
    }
}
