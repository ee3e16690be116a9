namespace Afterglow.Game;

/// <summary>Marks where characters sit or stand when they use a piece of furniture.</summary>
public sealed class HangPoint : Component
{
    public List<Transform> HangPointList = [];
    public AreaType AreaType;
}
