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
}
