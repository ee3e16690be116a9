/*
 * Copies the list passed to each show into a queue, from which ShowNext, run once on showing and
 * again at each press, takes one drink until none is left and the window closes.
 */
namespace Afterglow.Game;

/// <summary>Announces the drinks that have just joined the menu, one for each press of its button.</summary>
public sealed class WineUnlockView() : UIBase("Wine", "WineUnlockView", UIType.Pop)
{
    Queue<WineConfig> wineConfigs = [];

    public override void OnInit()
    {
        Get<Button>("closeBtn").Clicked.Add(ShowNext);
        WindowEffects.Play(Get<ModelView>("effect"), "Effect_general002");
    }

    public override void OnShown()
    {
        wineConfigs = new((List<WineConfig>)mData!);
        ShowNext();
    }

    void ShowNext()
    {
        // With two drinks, showing reveals the first, one press the second, and the next press
        // closes the window.
        if (!wineConfigs.TryDequeue(out var row))
        {
            UIManager.Instance.Close<WineUnlockView>();
            return;
        }

        AudioManager.Instance.PlayAudio(AudioCofig.UI_celebrate);
        Get<Label>("wineName").Text = EconomyText.Get(row.Name);
        Get<Image>("wineIcon").Url = WineIcons.UrlOf(row.Type);
        ContentPane().Transition("reveal").Play();
    }
}
