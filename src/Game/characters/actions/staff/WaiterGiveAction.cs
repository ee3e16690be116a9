namespace Afterglow.Game;

/// <summary>Serves a table and releases its mark. During the DJ show there is no time for the flourish.</summary>
public sealed class WaiterGiveAction(Waiter p, float time, DrinkerData drinkerData) : CharacterAction<Waiter>(p)
{
    public override bool OnStart()
    {
        if (FactoryManager.Instance.djBuff || string.IsNullOrEmpty(drinkerData.tableID))
        {
            Done();
            return true;
        }

        p.ShowCup();

        // The customer may have moved on to another table by now.
        if (SceneObject.Find(p.waiterData.tableId ?? drinkerData.tableID) is { } table)
            p.Face(table.Transform.Position);
        p.WaiterGive(time, Done);
        return true;
    }

    public override void OnFinish() => p.waiterData.ReleaseTable();
}
