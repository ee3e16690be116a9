namespace Afterglow.Services;

/// <summary>A way for one method of <see cref="DeviceSdk"/> to go wrong.</summary>
public enum SdkFault
{
    None,

    /// <summary>It answers with its failure message; a query answers nothing.</summary>
    Fail,

    /// <summary>It answers with the right message and a text that is no JSON.</summary>
    Nonsense,

    /// <summary>It never answers.</summary>
    Silence,
}
