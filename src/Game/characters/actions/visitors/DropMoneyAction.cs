namespace Afterglow.Game;

/// <summary>The rich man throws money for a while, then walks back to his car and is driven away.</summary>
public sealed class DropMoneyAction(RichMan p, float time) : CharacterAction<RichMan>(p)
{
    /// <summary>How many times the money falls.</summary>
    const int copyTime = 3;
    const float SecondsBetweenDrops = 1.5f;
    const int CoinsInADrop = 25;

    /// <summary>How many minutes of the venue's income he gives away.</summary>
    int minutes;
    int timeId = -1;

    public override bool OnStart()
    {
        p.FaceStreet();
        p.reach = true;
        p.CustomerSpray2(time, WalkBack);
        if (EventConfigMgr.m_ins.List_Datas.FindLast(row => row.Type == (int)RandomEventType.Richer) is { } config)
        {
            minutes = config.TypeCondition[0] / 100;
            timeId = TimerManager.Instance.DoTimer(SecondsBetweenDrops, DropMoney, copyTime);
        }
        return true;
    }

    public override void OnFinish() => TimerManager.Instance.Remove(timeId);

    public override void OnDrop() => OnFinish();

    void DropMoney(float elapsed)
    {
        var amount = (int)Math.Min(int.MaxValue, (long)minutes * BuildingManager.Instance.GetAllProfit() / copyTime);
        FlyCoinView.Burst(ItemType.Money, Stage.Size / 2, amount, CoinsInADrop);
        Main.Instance.ItemMgr.AddCurrency(ItemType.Money, amount, GameItemChangedReason.Consumption);
    }

    void WalkBack()
    {
        p.reach = false;
        p.TargetPos(p.GetData().BornPos, DriveAway, AnimatorType.Anim_share_walk);
    }

    void DriveAway()
    {
        Done();
        p.OnLeft();
        MapData.Current.DisposeCar();
        PlayerEventsManager.Instance.UpdateShowEventList(false, RandomEventType.Richer);
    }
}
