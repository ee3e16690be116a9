namespace Afterglow.Game;

/// <summary>Sends currency flying from a place in the venue to the top bar.</summary>
static class WorldCoins
{
    public static void Fly(ItemType type, Vector3 from, int value, int coins)
    {
        if (Camera.Main?.WorldToScreen(from) is { } onScreen)
            FlyCoinView.Burst(type, Stage.Flip(new Vector2(onScreen.X, onScreen.Y)), value, coins, fromVenue: true);
    }
}
