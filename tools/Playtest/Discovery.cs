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
        // A part that its layout lacks is a slip in the window's code or layout, whatever it is shown with.
        catch (TargetInvocationException failure)
            when (failure.InnerException is { TargetSite.DeclaringType: var thrower } inner && thrower == typeof(Panel))
        {
            throw new InvalidOperationException(
                $"{window.Name} fails to {name.ToLowerInvariant()}: {inner.Message} Its code{CodeLine(window, inner)} looks up a "
                    + "part that is not in its layout; `./playtest check` names every such line.",
                inner
            );
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            throw new InvalidOperationException(
                $"{window.Name} fails to {name.ToLowerInvariant()} ({inner.Message}); if it needs data, give it some in {nameof(Discovery)}.{nameof(ShownWith)}",
                inner
            );
        }
    }

    /// <summary>The line of the window's own code that the failure passed through last, as " at path line N".</summary>
    private static string CodeLine(Type window, Exception failure)
    {
        var frames = new System.Diagnostics.StackTrace(failure, fNeedFileInfo: true).GetFrames();
        var frame =
            frames.FirstOrDefault(frame =>
                frame.GetMethod()?.DeclaringType is { } type && (type == window || type.DeclaringType == window)
            ) ?? frames.FirstOrDefault(frame => frame.GetFileName() != null);
        if (frame?.GetFileName() is not { } file)
            return "";
        var path = file.Replace('\\', '/');
        var from = path.IndexOf("/src/", StringComparison.Ordinal);
        return $" at {(from < 0 ? Path.GetFileName(path) : path[(from + 1)..])} line {frame.GetFileLineNumber()}";
    }
}
