/*
 * Shows one figure at a time in the "player" view of a window, borrowed from the StaffModelMgr
 * pool. A factory fixes the position and scale for its kind of window. Show then swaps figures
 * only when the model differs, and Swap hands the old one back before it takes the next. Hide
 * merely makes the view invisible, so the figure stays out of the pool, ready for the next Show.
 */
namespace Afterglow.Game;

/// <summary>Keeps a staff member's animated figure in one place of a window.</summary>
sealed class StaffPreview
{
    const string MaterialPath = "Shader/Role/Vertex_Color_Shadow_Unlit";
    const float FacingThePlayer = 180;

    readonly ModelView holder;
    readonly Vector3 position;
    readonly float scale;

    StaffPreview(Panel owner, Vector3 position, float scale) =>
        (holder, this.position, this.scale) = (owner.Get<ModelView>("player"), position, scale);

    public static StaffPreview InCell(Panel cell) => new(cell, new(55, -140, 1200), 110);

    public static StaffPreview InDetails(Panel window) => new(window, new(55, -155, 1000), 140);

    public static StaffPreview OnCard(Panel card) => new(card, new(87, -233, 1000), 200);

    public void Show(RoleConfig role)
    {
        var type = (StaffType)role.RoleType;
        if (holder.Content?.Name != role.Model)
            Swap(role.Model, type);

        holder.Visible = holder.Content is not null;
        holder.Content?.GetInChildren<Animator>()?.SetInteger("Type", (int)StaffModuleData.Instance.GetStaffAnim(type));
    }

    public void Hide() => holder.Visible = false;

    void Swap(string model, StaffType type)
    {
        if (holder.Content is { } old)
            StaffModelMgr.Instance.AddObj(old, old.Name);

        holder.Content = StaffModelMgr.Instance.GetObj(model, type);
        if (holder.Content is not { } figure)
            return;

        // Show compares this name with the wanted model, and Swap later returns the figure to the
        // pool under it, so it must stay the model's key.
        figure.Name = model;
        // A figure from the pool is inactive, since AddObj switches it off.
        figure.SetActive(true);
        figure.Transform.LocalPosition = position;
        figure.Transform.LocalScale = new Vector3(scale);
        figure.Transform.LocalRotation = Rotations.Yaw(FacingThePlayer);
        if (ResourceManager.Instance.Load<Material>(MaterialPath) is { } material)
            figure.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Material = material);
    }
}
