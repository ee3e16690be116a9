namespace Afterglow.Playtest;

/// <summary>What a player should never see: the debug panel, and a start that fails.</summary>
public sealed class BootShots() : ShotFamily("boot")
{
    public override void Take(Album album)
    {
        using (var game = GameDriver.StartPastTutorial())
        {
            var panel = Main.Instance.Object.Require<GMMgr>().GMView;
            panel.Visible = panel.Get<Widget>("G").Visible = panel.Get<Widget>("GMBtn").Visible = true;
            album.SaveScreen(nameof(GMMgr));
        }

        using var broken = new GameDriver(new() { ShippedDir = "nowhere", KeepGoing = true });
        broken.Run(1);
        album.SaveScreen(nameof(StartFailure));
    }
}
