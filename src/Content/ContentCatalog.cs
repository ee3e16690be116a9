namespace Afterglow.Content;

/// <summary>Registers everything that the game loads by name. Nothing is built until it is asked for.</summary>
public static class ContentCatalog
{
    public static void Register()
    {
        Boot.BootScene.Register();
        Boot.HubScene.Register();
        Windows.WindowCatalog.Register();
        Effects.EffectCatalog.Register();
        Venue.VenueCatalog.Register();
        Cast.CastCatalog.Register();
        Sounds.SoundCatalog.Register();
        Mixing.MixingCatalog.Register();
    }

    /// <summary>
    /// Pictures that a window shows many of as it first opens, with their size on the screen, to be painted before
    /// it is opened: the list of areas shows a model of every area.
    /// </summary>
    public static IEnumerable<(string Url, Vector2 Size)> PaintedAhead() => Windows.ManageLayout.AreaIcons();
}
