namespace Afterglow.Game;

/// <summary>The label that shows for a moment what a customer has paid.</summary>
public sealed class MoneyHeadItem
{
    const float Seconds = 3;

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
        if (ResourceManager.Instance.LoadPrefabByPool(ResoucesPath.MoneyItem) is not { } label)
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
    }

    public void PlayMoney(string text) => MoneyText?.Text = text;

    public void PlayAni() => ani?.Play();

    void Expire(float elapsed) => ResourceManager.Instance.UnLoadPrefabToPool(label);
}
