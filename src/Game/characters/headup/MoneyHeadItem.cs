namespace Afterglow.Game;

/// <summary>The label that shows for a moment what a customer has paid.</summary>
public sealed class MoneyHeadItem
{
    const float Seconds = 3;

    /// <summary>How long a label can still be read, after which it has faded.</summary>
    public const float ReadableSeconds = 1.6f;

    /// <summary>
    /// How far apart on the screen, in label heights, two payments must land for both labels to show; the label of
    /// a payment that lands closer to one still being read is left out, so that a crowd paying at once stays legible.
    /// </summary>
    const float RoomAbove = 1.6f;

    static readonly PerRun<List<(Vector3 Position, Vector2 Size, double Shown)>> readable = new(() => []);

    readonly SceneObject label;
    readonly Label? MoneyText;
    readonly Transition? ani;

    MoneyHeadItem(SceneObject label)
    {
        this.label = label;
        var root = label.Child("UI")?.Get<ScenePanel>()?.Root;
        MoneyText = root?.Find("text") as Label;
        ani = root?.FindTransition("t0");
    }

    public static void Show(Vector3 position, int amount)
    {
        if (Crowded(position) || ResourceManager.Instance.LoadPrefabByPool(ResoucesPath.MoneyItem) is not { } label)
            return;

        label.Transform.Position = position;
        if (label.Transform.Find("Effect_Money_once") is { } burst)
        {
            burst.AttachTo(label.Transform);
            burst.LocalEulerAngles = new(270, 0, 0);
        }

        var item = new MoneyHeadItem(label);
        item.PlayMoney(amount == 0 ? "" : amount.ToString());
        item.PlayAni();
        TimerManager.Instance.DoTimer(Seconds, item.Expire, 1);
        if (label.Child("UI")?.Get<ScenePanel>() is { } panel)
            readable.Value.Add((position, Footprint(panel), Time.Now));
    }

    public void PlayMoney(string text) => MoneyText?.Text = text;

    public void PlayAni() => ani?.Play();

    void Expire(float elapsed) => ResourceManager.Instance.UnLoadPrefabToPool(label);

    /// <summary>The size of a label in the scene, across and up the screen; a zoom changes labels and floor alike.</summary>
    static Vector2 Footprint(ScenePanel panel) => panel.Root.Size * panel.UnitLength * panel.Transform.Scale.X;

    /// <summary>Whether a label over this spot would cover one that is still being read.</summary>
    static bool Crowded(Vector3 position)
    {
        var labels = readable.Value;
        labels.RemoveAll(shown => Time.Now - shown.Shown >= ReadableSeconds);
        if (Camera.Main is not { } camera)
            return false;
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        foreach (var (other, size, _) in labels)
        {
            var apart = position - other;
            if (Math.Abs(Vector3.Dot(apart, right)) < size.X && Math.Abs(Vector3.Dot(apart, up)) < size.Y * RoomAbove)
                return true;
        }
        return false;
    }
}
