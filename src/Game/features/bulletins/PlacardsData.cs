namespace Afterglow.Game;

/// <summary>The posted bulletin, as it is saved.</summary>
public sealed class PlacardsData
{
    /// <summary>When it expires, by the device clock.</summary>
    public int Time;
    public int Id;
    public PlacardsTask State;

    public PlacardsData() { }

    public PlacardsData(int time, int id, PlacardsTask state) => (Time, Id, State) = (time, id, state);

    public void FulfilTask() => State = PlacardsTask.Fulfil;
}
