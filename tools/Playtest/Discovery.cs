using System.Reflection;

namespace Afterglow.Playtest;

/// <summary>Finds verbs, families of pictures and windows by their base class, so that a new one is just a new file.</summary>
public static class Discovery
{
    public static IEnumerable<T> OneOfEach<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Every window of the game: each class that derives from <see cref="UIBase"/>, by name.</summary>
    public static IReadOnlyList<Type> Windows() =>
        [
            .. typeof(UIBase)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(UIBase)))
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];

    /// <summary>
    /// What a window that needs something to show is opened with by the pictures and the bench; the rest are opened
    /// with nothing. A new window that needs its data gets a line here.
    /// </summary>
    public static object? ShownWith(Type window) =>
        window.Name switch
        {
            nameof(BuildingView) => GameDriver.AddressOf(FurnitureIds.MainCounter),
            nameof(EventView) => RandomEventType.Richer,
            nameof(FlyCoinView) => new FlyCoinData(ItemType.Money, GameDriver.ScreenCentre, Vector2.Zero, 100, 5),
            nameof(EffectView) => new EffectData
            {
                effectName = "Effect_Trail_lizi01",
                startX = 100,
                startY = 300,
                endX = 500,
                endY = 900,
            },
            nameof(MarketView) => new[] { (int)StaffType.waiter, 0 },
            nameof(OfflineEarView) => new[] { 1000, 3600 },
            nameof(RollMoneyView) => new RollMoneyInfo(ItemType.Money, 1000, 500),
            nameof(TipsView) => new TipsData(360, 200, FeatureText.Get(FeatureText.MoneyTip)),
            nameof(MiniGameView) => MiniGameManager.Instance.GetWine(),
            nameof(PlacardsAwardView) => BulletinConfigMgr.m_ins.List_Datas[0],
            nameof(WarningView) => "",
            nameof(WineUnlockView) => WineConfigMgr.m_ins.List_Datas.Take(1).ToList(),
            _ => null,
        };

    /// <summary>Shows a window that is known only by its class, as <see cref="UIManager.Show{T}"/> does.</summary>
    public static void Show(Type window, object? data) => Call(nameof(UIManager.Show), window, [data]);

    public static void Close(Type window) => Call(nameof(UIManager.Close), window, []);

    private static void Call(string name, Type window, object?[] arguments)
    {
        try
        {
            typeof(UIManager).GetMethod(name)!.MakeGenericMethod(window).Invoke(UIManager.Instance, arguments);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            throw new InvalidOperationException(
                $"{window.Name} fails to {name.ToLowerInvariant()} ({inner.Message}); if it needs data, give it some in {nameof(Discovery)}.{nameof(ShownWith)}",
                inner
            );
        }
    }
}
