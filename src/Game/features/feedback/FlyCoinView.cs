namespace Afterglow.Game;

/// <summary>Bursts of coins that scatter and fly to the top bar. It closes when the newest burst has landed.</summary>
public sealed class FlyCoinView() : UIBase("Effect", "FlyCoinView", UIType.Effect)
{
    public const int FullBurst = 25;
    public const int SmallBurst = 10;

    const float LabelRise = 200;
    const float LabelSeconds = 1;

    readonly List<FlyCoinItem> allItemList = [];
    Panel addCoinCom = null!;

    /// <summary>Where the label of a burst from the venue rises: at the bottom of the base layer, under the home screen.</summary>
    Panel venueLabels = null!;

    /// <summary>How many bursts there have been.</summary>
    public int OpenIndex { get; private set; }

    /// <param name="fromVenue">The start is a place in the venue, not a window: the label stays under the controls.</param>
    public static void Burst(ItemType type, Vector2 start, int value, int coins = FullBurst, bool fromVenue = false) =>
        UIManager.Instance.Show<FlyCoinView>(
            new FlyCoinData(type, start, IconOf(type), value, coins) { FromVenue = fromVenue }
        );

    public override void OnInit()
    {
        addCoinCom = Get<Panel>("addCoin");
        venueLabels = UIManager.FillScreen(new Panel { Name = "venueLabels", Touchable = false });
        UIManager.Instance.PutUnderLayer(venueLabels, UIType.Base);
        PlayHide();
    }

    public override void OnShown()
    {
        var info = (FlyCoinData)mData!;
        var icon = IconOf(info.Type);
        OpenIndex++;
        AudioManager.Instance.PlayAudio(AudioCofig.GetMoney_customer2);
        for (int i = 0; i < info.CoinCount; i++)
            FreeCoin().Launch(info.Type, info.StartPoint, icon, i, isEnd: i == info.CoinCount - 1, OpenIndex);
        if (info.Value >= 1)
            RaiseLabel(info);
    }

    static Vector2 IconOf(ItemType type) => UIManager.Instance.GetWindow<TopView>()?.GetCoinPos(type) ?? Vector2.Zero;

    FlyCoinItem FreeCoin()
    {
        if (allItemList.Find(static coin => !coin.show) is { } free)
            return free;
        allItemList.Add(ContentPane().Add((FlyCoinItem)Packages.Create("ui://Effect/coinItem")));
        return allItemList[^1];
    }

    void RaiseLabel(FlyCoinData info)
    {
        addCoinCom.SetText("count", "x" + info.Value);
        addCoinCom.SetIcon("icon", info.Type);
        addCoinCom.Position = info.StartPoint - addCoinCom.Size / 2;
        addCoinCom.Visible = true;
        addCoinCom.Transition("hide").Play();
        (info.FromVenue ? venueLabels : ContentPane()).Add(addCoinCom);
        Tween.KillAll(addCoinCom);
        addCoinCom.MoveTo(addCoinCom.Position - Vector2.UnitY * LabelRise, LabelSeconds).OnComplete(PlayHide);
    }

    void PlayHide() => addCoinCom.Visible = false;
}
