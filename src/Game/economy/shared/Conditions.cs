namespace Afterglow.Game;

/// <summary>Reads the parallel kind and target columns in which a row lists what it requires.</summary>
public static class Conditions
{
    public static bool AllHold(int[] kinds, int[] targets) => FirstUnmet(kinds, targets) < 0;

    /// <summary>The first unmet condition in the player's words; empty when all hold.</summary>
    public static string DescribeUnmet(int[] kinds, int[] targets) =>
        FirstUnmet(kinds, targets) is >= 0 and int i
            ? UnlockConditionText.Describe((UnlockConditions)kinds[i], targets[i])
            : "";

    static int FirstUnmet(int[] kinds, int[] targets)
    {
        for (int i = 0; i < kinds.Length; i++)
            if (!Main.Instance.ItemMgr.JudgeUnlockConditions((UnlockConditions)kinds[i], targets[i]))
                return i;
        return -1;
    }
}
