namespace Afterglow.Game;

/// <summary>Keeps controls clear of a notch at the top of the screen.</summary>
public static class Notch
{
    const float Depth = 70;

    public static void Avoid(Panel pane, params string[] controls)
    {
        if (!SdkCenterManager.Instance.IsNotchScreen())
            return;
        foreach (var name in controls)
            pane.Get<Widget>(name).Y += Depth;
    }
}
