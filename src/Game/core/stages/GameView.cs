namespace Afterglow.Game;

/// <summary>The window of the <see cref="GameModule"/>: two buttons and a box to drag.</summary>
public sealed class GameView() : UIBase("MainView", "Main", UIType.Base)
{
    public override void OnInit() => Get<Widget>("n4").Draggable = true;
}
