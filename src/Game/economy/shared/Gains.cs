namespace Afterglow.Game;

/// <summary>Reads the parallel kind and amount columns in which a row lists what it yields.</summary>
public static class Gains
{
    public static int Money(int[] kinds, int[] amounts)
    {
        int sum = 0;
        for (int i = 0; i < kinds.Length; i++)
            if (kinds[i] == (int)ItemType.Money)
                sum += amounts[i];
        return sum;
    }
}
