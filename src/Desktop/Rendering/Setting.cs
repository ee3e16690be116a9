namespace Afterglow.Desktop;

/// <summary>What all the meshes of one picture share.</summary>
public readonly record struct Setting(
    View View,
    Lighting Lighting,
    FloorMap? Floor = null,
    bool Blooms = false,
    float Opacity = 1
);
