namespace Afterglow.Content.Mixing;

/// <summary>Registers the mixing game's scene and models.</summary>
public static class MixingCatalog
{
    public static void Register()
    {
        MixingScene.Register();
        BarModels.Register();
    }
}
