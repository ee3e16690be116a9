namespace Afterglow.Game;

/// <summary>Shows a bulletin's wanted person or lost goods in a window.</summary>
public static class BulletinFigure
{
    const string Disguise = "Role_Custome001";

    /// <summary>The one piece of goods that is modelled upright.</summary>
    const string UprightGoods = "Item_005";
    const float GoodsHeight = -190;

    public static bool IsWanted(this BulletinConfig row) => row.Type == (int)PlacardsType.FindPeople;

    /// <summary>Hides the view when the model cannot be loaded.</summary>
    /// <param name="feet">Where a person stands; goods float at a height of their own.</param>
    public static void ShowTarget(this ModelView view, BulletinConfig row, Vector2 feet, Vector3 scale, bool isCaught)
    {
        var resources = ResourceManager.Instance;
        var figure = row.IsWanted()
            ? view.ShowFigure(resources.LoadBulletinPrefab(row.Model), feet, scale)
            : view.ShowFigure(resources.LoadGoodsPrefab(row.Model), feet with { Y = GoodsHeight }, scale);
        view.Visible = figure != null;
        if (figure is null)
            return;

        if (row.IsWanted())
        {
            PutOnDisguise(figure);
            view.Animate(isCaught ? AnimatorType.Anim_share_captured : AnimatorType.Anim_share_crept);
        }
        else if (figure.Transform.Children is [var goods, ..])
            StandUp(goods);
    }

    static void PutOnDisguise(SceneObject figure)
    {
        if (figure.Transform.FindDeep("Head") is not { } head)
            return;
        if (ResourceManager.Instance.LoadGoodsPrefab(Disguise)?.Instantiate().Transform is not { } disguise)
            return;
        disguise.AttachTo(head, new(0.85f, 0, 0));
        disguise.LocalEulerAngles = new(-90, 90, 0);
    }

    static void StandUp(Transform goods)
    {
        bool isUpright = goods.Name == UprightGoods;
        goods.LocalPosition = isUpright ? new(0, 0.2f, 0) : Vector3.Zero;
        goods.LocalEulerAngles = isUpright ? Vector3.Zero : new(-90, 0, 0);
        goods.LocalScale = Vector3.One;
    }
}
