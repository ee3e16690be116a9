namespace Afterglow.Game;

/// <summary>The manager of one publisher's SDK.</summary>
public abstract class SdkBase
{
    public abstract void InitSdk();
}
