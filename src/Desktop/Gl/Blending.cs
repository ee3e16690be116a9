namespace Afterglow.Desktop;

/// <summary>How what is drawn meets what is there. Colours are premultiplied by their alpha throughout.</summary>
public enum Blending
{
    None,

    /// <summary>Covers by its alpha; with an alpha of 0 it adds light, so both kinds share a batch.</summary>
    Over,

    Add,

    /// <summary>For the floor map: colours add up, and the higher alpha wins.</summary>
    AddLightKeepHighest,
}
