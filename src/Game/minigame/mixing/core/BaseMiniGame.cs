namespace Afterglow.Game;

/// <summary>A game that the launcher can start.</summary>
public abstract class BaseMiniGame : Component
{
    /// <summary>Holds the game's cameras; its child "MainCamera" is the one that touches go through.</summary>
    public SceneObject? Cameras;

    public abstract void initGame();
}

/// <summary>What every game knows of itself; only the recipe is used.</summary>
public class BaseConfig : Component
{
    public int CurrentStepIndex;
    public int CurrentWineStepIndex;
}
