namespace Afterglow.Content.Windows;

/// <summary>The ids of the fixed texts that the layouts of the reward windows set themselves.</summary>
public enum OfferCaption
{
    Go = 3_400_001,
    Watch,
    DoubleIncomeTitle,
    Solved,
    SearchHint,
}
