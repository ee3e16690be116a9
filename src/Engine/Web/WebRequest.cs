namespace Afterglow.Engine;

/// <summary>A request under way. A routine waits for it by yielding it.</summary>
public sealed class WebRequest : IWait
{
    const int LocalFrames = 2;

    readonly Task<WebReply> exchange;
    readonly bool isLocal;
    readonly long dueFrame = Time.Frame + LocalFrames;

    /// <param name="isLocal">It ends on a fixed frame, however fast the machine is, so that runs repeat.</param>
    internal WebRequest(Task<WebReply> exchange, bool isLocal) => (this.exchange, this.isLocal) = (exchange, isLocal);

    public bool IsDone => Time.Frame >= dueFrame && (isLocal || exchange.IsCompleted);

    /// <summary>Blocks when it is read before the request is done.</summary>
    public WebReply Reply => exchange.GetAwaiter().GetResult();
}
