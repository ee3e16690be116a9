namespace Afterglow.Game;

/// <summary>The job offers of one staff type, as they are saved.</summary>
public sealed class MarketData
{
    /// <summary>A <see cref="StaffType"/> value.</summary>
    public int Type;

    /// <summary>When the offers were drawn, in server seconds since 1970.</summary>
    public int RefreshTime;

    /// <summary>The offers' rows in the recruitment table.</summary>
    public List<int> List = [];

    /// <summary>For each offer, whether it has been taken.</summary>
    public List<bool> Hire = [];

    public MarketData() { }

    public MarketData(int type, int time, List<int> list)
    {
        Type = type;
        RefreshTime = time;
        List = list;
        Hire = list.ConvertAll(_ => false);
    }

    public bool IsOnOffer(int index) => index >= 0 && index < Hire.Count && !Hire[index];

    public void HireStaff(int index) => Hire[index] = true;
}
