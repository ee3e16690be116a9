namespace Afterglow.Game;

/// <summary>The hang points of one area type, in the order in which furniture added them.</summary>
public sealed class HangPointTransform
{
    public readonly List<TransformInfo> list = [];
}
