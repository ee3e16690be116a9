namespace Afterglow.Desktop;

/// <summary>The last touch to a picture of the world, before the windows go over it.</summary>
public interface IAfterEffect
{
    void Apply(RenderTarget scene, RenderTarget result);
}
