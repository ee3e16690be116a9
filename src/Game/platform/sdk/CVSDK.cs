namespace Afterglow.Game;

/// <summary>The bridge to the publisher's SDK: calls go out by method name, and answers come in as messages.</summary>
public sealed class CVSDK : CVSDKBase
{
    public const string ReceiverName = "CVSdk";

    static readonly PerRun<CVSDK> current = new(() => new CVSDK());

    public bool bIsCollcetLog = true;
    public Action<string>? onExitAction;

    SceneObject? receiver;
    ISdkTarget? target;

    public static CVSDK Instance => current.Value;

    /// <summary>The SDK that <see cref="Init"/> will bind; null on a device that has none.</summary>
    public ISdkTarget? Device { get; set; }

    public void Init()
    {
        if (receiver != null)
            return;

        receiver = new SceneObject(ReceiverName);
        receiver.Add<CVSDKBehaviour>();
        receiver.SurvivesSceneLoads = true;
        target = Device;
    }

    public void setExitWindowListen(Action<string> exitListen)
    {
        if (target != null)
            onExitAction = exitListen;
    }

    public void setIsOpenCollcetLog(bool value) => bIsCollcetLog = value;

    public string GetSignature(string message, string key, string algorithm) =>
        Call(nameof(GetSignature), [message, key, algorithm]) as string ?? "";

    protected override object? Call(string method, object?[] arguments) => target?.Call(method, arguments);
}
