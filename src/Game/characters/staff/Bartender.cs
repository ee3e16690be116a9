namespace Afterglow.Game;

/// <summary>Stands at a counter and, after warming up, mixes and hands out drinks for ever.</summary>
public sealed class Bartender : Staff
{
    const float WarmUpSeconds = 10;

    Action? mix;
    Action? give;

    public BartenderData bartenderData => (BartenderData)PlayerData;

    public override void InitLittleThing()
    {
        if (bartenderData.StaffInfo.Quality is >= 1 and <= 4)
            AddProp(ShakerPath, pointThing);
    }

    protected override void OnStart() => BartenderTwist(WarmUpSeconds, mix ??= Mix);

    void Mix() => Mixing(0, give ??= Give);

    void Give() => WaiterGive(0, mix);
}
