namespace Afterglow.Playtest;

/// <summary>Opens the offer of a special visitor, for the bot to accept.</summary>
sealed class OfferErrand(Hands hands) : Errand
{
    public override bool IsDue() => PlayerEventsManager.Instance.ShowEventList.Count > 0;

    public override void Advance()
    {
        if (hands.GoHome())
            hands.Press(hands.Find<HomeView, ListView>("n18"), 0);
    }
}
