namespace Afterglow.Game;

/// <summary>One slot's cell in the staff window.</summary>
public sealed class StaffItem : Button
{
    static readonly string[] areaLabels = ["areaName1", "areaName2", "areaName3"];

    StaffPreview preview = null!;

    public void RefreshUI(StaffInfo slot)
    {
        var role = StaffTable.GetRoleConfig(slot);
        var state = StaffModuleData.Instance.GetStaffState(StaffTable.GetRoleLvConfig(slot));
        Visible = BuildingManager.Instance.IsUnlock(slot.Area);
        Get<Label>("name").Text = Get<Label>("name1").Text = role is null ? "" : EconomyText.Get(role.Name);
        Get<Label>("lv").Text = slot.Level.ToString();
        Controller("star").Page = slot.Quality;
        Controller("staffState").Page = (int)state;

        // Beer girls roam the whole venue, so they are listed under the staff room.
        int areaId = slot.Id == (int)StaffType.beerGirl ? AreaIds.StaffRoom : slot.Area;
        var area = MapConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(areaId);
        foreach (string label in areaLabels)
            Get<Label>(label).Text = area is null ? "" : EconomyText.Get(area.Name);

        if (role is null || state is StaffItemState.Add or StaffItemState.Lock)
            preview.Hide();
        else
            preview.Show(role);
    }

    /// <summary>Where on the stage a trail to this cell ends.</summary>
    public Vector2 GetPoint() => Get<Widget>("point").StageCentre;

    protected override void OnBuilt() => preview = StaffPreview.InCell(this);
}
