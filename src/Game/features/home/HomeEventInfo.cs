/*
 * Shows the page of the special offer it was last given; a click calls that offer's Look and opens
 * the event window for its type.
 */
namespace Afterglow.Game;

/// <summary>The home screen's icon for a special event on offer.</summary>
public sealed class HomeEventInfo : Panel
{
    public RandomEventType Type { get; private set; }

    protected override void OnBuilt()
    {
        Get<ModelView>("effect").ShowEffect("Effect_incident_lizi001");
        Clicked.Add(OnClick);
    }

    public void Refresh(RandomEventType type)
    {
        Type = type;
        // A type without an offer leaves the earlier page showing, though Type has changed.
        if (SpecialOffer.Of(type) is { } offer)
            Controller("c1").Page = offer.Page;
    }

    void OnClick()
    {
        Stage.PlayClickSound();
        SpecialOffer.Of(Type)?.Look();
        UIManager.Instance.Show<EventView>(Type);
    }
}
