/*
 * Reports itself done first, then hands the customer to the follow-up that the mark in eventRecord
 * selects. Drunk and vomit are also announced to the tutorial and the click report.
 */
namespace Afterglow.Game;

/// <summary>Closes a visit: acts on the customer's mark, or frees the seat when there is none.</summary>
public sealed class RandomEventAction(Drinker p) : CharacterAction<Drinker>(p)
{
    public override bool OnStart()
    {
        Done();
        var customer = p.drinkerData;
        switch (customer.eventRecord)
        {
            case RandomEvent.Drunk:
                customer.Drunk();
                Announce(RandomEventType.Drunk, AliCloudClickEvent.drunk_event);
                break;
            case RandomEvent.Vomit:
                customer.Vomit();
                Announce(RandomEventType.Vomit, AliCloudClickEvent.vomit_event);
                break;
            case RandomEvent.Wc:
                customer.GoToWc();
                break;
            // With SecondEnter set the guard fails and the mark falls through to the default
            // branch, so the seat is freed instead of a second spend starting.
            case RandomEvent.SecondSpend when !customer.SecondEnter:
                customer.SecondSpend();
                break;
            default:
                customer.FreeSeat();
                customer.state = DrinkerState.Idle;
                p.ResetStandUpPos(null);
                break;
        }
        return true;
    }

    static void Announce(RandomEventType lesson, AliCloudClickEvent report)
    {
        GuideManager.Instance.EventTask(lesson);
        SdkCenterManager.Instance.ReportClick(report);
    }
}
