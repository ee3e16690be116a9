namespace Afterglow.Game;

/// <summary>A request for a tip bubble at a point of the stage.</summary>
public sealed class TipsData(float x, float y, string msg)
{
    public TipsType Type = TipsType.Message;
    public string Msg = msg;
    public Vector2 Pos = new(x, y);
}
