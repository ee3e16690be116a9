namespace Afterglow.Game;

/// <summary>A bulletin: a wanted person or lost goods to find in the crowd.</summary>
public sealed class BulletinConfig : IConfigRow
{
    public int Id;

    /// <summary>1 is a wanted person, 2 lost goods.</summary>
    public int Type;

    /// <summary>Text id.</summary>
    public int Name;
    public string 备注1 = "";

    /// <summary>Text id of the contact line.</summary>
    public int Desc1;
    public string 备注2 = "";

    /// <summary>Text id of the description.</summary>
    public int Desc2;
    public string 备注3 = "";
    public string Model = "";
    public int Weight;

    /// <summary>Seconds until a new one is drawn.</summary>
    public int Reset;

    /// <summary>An ItemType.</summary>
    public int RewardType;
    public int Reward;

    int IConfigRow.Key => Id;
}
