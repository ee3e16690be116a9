namespace Afterglow.Playtest;

/// <summary>Renews the double income as it runs out, once the lesson has shown it and while the day's videos last.</summary>
sealed class DoubleIncomeErrand(Hands hands) : Errand
{
    public override bool IsDue() =>
        FactoryManager.Instance.mRate == 1 && DoubleIncome.GetInfo() is { time: > 0, doubleProfitLeftTime: > 0 };

    public override void Advance()
    {
        if (hands.Open<DoubleProfitView>("videoBtn"))
            hands.Press<DoubleProfitView>("getBtn");
    }
}
