namespace Afterglow.Game;

/// <summary>A reputation level was reached.</summary>
public sealed class AliCloudPraiseLevel(int level) : AliCloudLogBase
{
    public int level_type = level;
}
