namespace Afterglow.Tests;

/// <summary>Ways to put the running club into the state that a test of the world needs.</summary>
static class WorldSetups
{
    /// <summary>A club past its tutorial, with no window in the way, in which no event comes unless the test calls it.</summary>
    public static GameDriver StartCalmClub(int seed = 1)
    {
        var game = GameDriver.StartPastTutorial(seed);
        game.StopRandomEvents();
        game.Run(1);
        return game;
    }

    /// <summary>Drags the view to a point of the scene, lets it settle, and taps there.</summary>
    public static void GoAndTap(this GameDriver game, Func<Vector3> point)
    {
        game.BringIntoView(point());
        game.Run(1.1);
        game.TapWorld(point());
    }
}
