/*
 * Presents one special event in a pop-up and passes the player's answer to its SpecialOffer.
 * OnShown builds the offer from the event type in mData and fills the panel from it; the effect
 * follows when the panel has scaled in. Accepting goes through an advertisement to CallBack, and
 * declining goes through CloseView to DeclineAndClose. Both ways end in Withdraw, which takes the
 * event off the list of shown events.
 */
namespace Afterglow.Game;

/// <summary>Offers the special event whose type is its data: a video accepts it.</summary>
public sealed class EventView() : PopupView("Event", "EventView")
{
    static readonly Vector2 figureFeet = new(61, -300);
    static readonly Vector3 figureScale = new(250);

    SpecialOffer offer = null!;
    ModelView player = null!;
    ModelView effect = null!;

    public override void OnInit()
    {
        base.OnInit();
        player = View.Get<ModelView>("player");
        effect = View.Get<ModelView>("effect");
        View.SetText("n15", FeatureText.OfferTitle);
        BindButton("n17", OnClick).SetText("n4", FeatureText.OfferAccept);
        BindButton("n19", CloseView).SetText("n3", FeatureText.OfferDecline);
    }

    public override void OnShown()
    {
        base.OnShown();
        offer = SpecialOffer.Of((RandomEventType)mData!) ?? throw new ArgumentException($"{mData} is never offered.");
        int? money = offer.Money;
        View.Controller("type").Page = offer.Page;
        View.SetText("talk", offer.Line);
        View.SetText("des", offer.Description);
        View.SetText("money", $"{money}");
        // Without a sum the interpolated text above is empty, and this hides n14 as well.
        View.Get<Widget>("n14").Visible = money != null;
        player.ShowFigure(ResourceManager.Instance.LoadModelPrefab(offer.Model), figureFeet, figureScale);
        player.Animate(offer.Animation);
    }

    public override void OnHide()
    {
        base.OnHide();
        player.Clear();
        effect.Clear();
    }

    protected override void OnAppeared() => effect.ShowEffect(offer.Effect);

    void OnClick()
    {
        // During the guide the offer is accepted at once, with no advertisement.
        if (GuideManager.Instance.GuideIng)
            CallBack();
        else
            SdkCenterManager.Instance.ShowAd(offer.Placement, CallBack);
    }

    void CallBack()
    {
        // The advertisement may report back after the window was closed or dismissed; without this
        // check the offer could then be accepted twice.
        if (!IsOpen)
            return;
        offer.Accept();
        effect.Clear();
        Dismiss(UIManager.Instance.Close<EventView>);
        Withdraw();
    }

    void CloseView()
    {
        effect.Clear();
        Dismiss(DeclineAndClose);
    }

    void DeclineAndClose()
    {
        // Runs once the panel has scaled out, so a closing that is called off declines nothing.
        offer.Decline();
        UIManager.Instance.Close<EventView>();
        Withdraw();
    }

    void Withdraw() => PlayerEventsManager.Instance.UpdateShowEventList(false, offer.Type);
}
