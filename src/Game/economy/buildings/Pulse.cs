namespace Afterglow.Game;

/// <summary>A grey that swings between two of its 255 levels, by one level a step.</summary>
sealed class Pulse(int low, int high, int start)
{
    int level = start;
    int direction = 1;

    public Color Step()
    {
        if (level == low)
            direction = 1;
        else if (level == high)
            direction = -1;
        level += direction;

        float grey = level / 255f;
        return new Color(grey, grey, grey);
    }
}
