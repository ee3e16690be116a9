/*
 * Fills a ModelView with an instance of a template and destroys it again. ShowEffect and
 * ShowFigure both go through Show, which clears the view first, so a view holds one object at a
 * time. A missing template leaves the view empty, and Animate then does nothing.
 */
namespace Afterglow.Game;

/// <summary>Puts figures and effects into a window, which then owns them.</summary>
public static class ModelViews
{
    const float Depth = 1000;
    const string AnimationParameter = "Type";

    static readonly Vector3 facingTheViewer = new(0, 180, 0);

    public static void ShowEffect(this ModelView view, string effect) =>
        view.Show(ResourceManager.Instance.LoadEffectPrefab(effect), Vector2.Zero);

    /// <summary>Null, and an empty view, without a template.</summary>
    public static SceneObject? ShowFigure(this ModelView view, Template? template, Vector2 feet, Vector3 scale)
    {
        if (view.Show(template, feet) is not { } figure)
            return null;
        // Done before the figure is posed, where it has an agent at all, so that navigation does
        // not steer a figure on display.
        figure.Get<NavAgent>()?.Enabled = false;
        figure.Transform.LocalScale = scale;
        figure.Transform.LocalEulerAngles = facingTheViewer;
        return figure;
    }

    public static void Animate(this ModelView view, AnimatorType animation) =>
        view.Content?.GetInChildren<Animator>()?.SetInteger(AnimationParameter, (int)animation);

    public static void Clear(this ModelView view)
    {
        view.Content?.Destroy();
        // Dropping the reference makes a repeated Clear harmless.
        view.Content = null;
    }

    static SceneObject? Show(this ModelView view, Template? template, Vector2 position)
    {
        view.Clear();
        view.Content = template?.Instantiate();
        view.Content?.Transform.LocalPosition = new(position, Depth);
        return view.Content;
    }
}
