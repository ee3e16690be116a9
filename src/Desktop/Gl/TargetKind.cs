namespace Afterglow.Desktop;

/// <summary>What a <see cref="RenderTarget"/> has besides plain colour.</summary>
/// <param name="BeyondWhite">Keeps values above 1, which is how bloom tells neon from a white table.</param>
public readonly record struct TargetKind(bool Depth = false, int Samples = 0, bool BeyondWhite = false);
