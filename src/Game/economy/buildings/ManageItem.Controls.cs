namespace Afterglow.Game;

public sealed partial class ManageItem
{
    Image gLoader = null!;
    Label nameText = null!;
    Label desText = null!;

    // How far the area has been built up.
    Label jdText = null!;
    Image progress = null!;

    // What it yields, on a plate, beside a coin or, for the entrance, a guest.
    Label profitText = null!;
    Widget moneyDi = null!;
    Widget money = null!;
    Widget guess = null!;

    // The padlock and its condition.
    Widget suo = null!;
    Label suoText = null!;

    // The button shows the price on two of its pages.
    Button button = null!;
    Label btnText = null!;
    Label btn1Text = null!;

    void FindControls()
    {
        gLoader = Get<Image>("n23");
        nameText = Get<Label>("n9");
        desText = Get<Label>("n10");
        jdText = Get<Label>("n18");
        progress = Get<Image>("n5");
        profitText = Get<Label>("n12");
        moneyDi = Get<Widget>("n21");
        money = Get<Widget>("n11");
        guess = Get<Widget>("n24");
        suo = Get<Widget>("n14");
        suoText = Get<Label>("n15");
        button = Get<Button>("n19");
        btnText = button.Get<Label>("n5");
        btn1Text = button.Get<Label>("n7");
    }
}
