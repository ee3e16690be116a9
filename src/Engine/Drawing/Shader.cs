namespace Afterglow.Engine;

/// <summary>A material's own GLSL, which the renderer builds into its fragment stage.</summary>
public sealed record Shader(string Name, string Source);
