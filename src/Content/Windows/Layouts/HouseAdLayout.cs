/*
 * Builds a window that plays like a short film. Scene adds the entrance and exit of each group to
 * one shared Transition, and the method wrapped round it fills the group with figures that loop on
 * their own. The scenes lie on top of one another about the same middle point, and their keys
 * alone keep them apart in time. The equaliser and controls are added later and so stay in front,
 * and play starts last, once it holds all the keys.
 */
namespace Afterglow.Content.Windows;

/// <summary>The five-second advertisement for the club itself: three quick scenes, then the sign.</summary>
public static class HouseAdLayout
{
    /// <summary>
    /// Turns start at 0, 1.2, 2.4 and 3.6 seconds, the last being the sign. A shorter time squeezes
    /// the entrance, which needs 0.32 seconds, against the exit.
    /// </summary>
    private const float SceneSeconds = 1.2f;
    private const float MiddleX = 360;
    private const float MiddleY = 620;

    public static void Register() => new Package("HouseAd").Window("Video", Build);

    private static void Build(Panel pane)
    {
        pane.Blocking().Skinned(new Skin(Color.Hex(0x150A38), Color.Hex(0x4A1670)));
        var play = new Transition { Holds = true };
        pane.Rays(Theme.Pink.WithAlpha(0.3f), MiddleX, MiddleY, 1100);

        Shaking(Scene(pane, play, 0, Theme.Cyan, HouseAdText.Shake));
        Dancing(Scene(pane, play, 1, Theme.Pink, HouseAdText.Dance));
        Earning(Scene(pane, play, 2, Theme.Gold, HouseAdText.Earn));
        Sign(Scene(pane, play, 3, Theme.Rim, HouseAdText.Slogan, stays: true));
        Equaliser(pane);
        Controls(pane);
        play.Play();
    }

    /// <summary>A group that swoops in at its turn and slides away before the next.</summary>
    private static Panel Scene(
        Panel pane,
        Transition play,
        int turn,
        Color light,
        HouseAdText caption,
        bool stays = false
    )
    {
        var scene = pane.Group();
        // Turn 1 runs from 1.2 to 2.4: it is opaque by 1.32, starts sliding left at 2.25 and is
        // gone at 2.45, just after turn 2 has begun. A scene that stays gets the same exit, but 10
        // seconds after its start.
        var start = turn * SceneSeconds;
        var end = stays ? start + 10 : start + SceneSeconds;
        // The scale overshoots to 1.06 before it settles at 1, which gives the swoop its bounce.
        play.Key(scene, Channel.Alpha, (start, 0), (start + 0.12f, 1), (end - 0.1f, 1), (end + 0.05f, 0))
            .Key(scene, Channel.Scale, (start, 0.6f), (start + 0.2f, 1.06f), (start + 0.32f, 1))
            .Key(scene, Channel.X, (end - 0.15f, 0), (end + 0.05f, -500));
        scene.Glow(light.WithAlpha(0.55f), MiddleX, MiddleY, 760, 760);
        scene.Text("", 30, 220, 660, 100, 68).Saying((int)caption).With(text => text.OutlineWidth = 7);
        return scene;
    }

    /// <summary>
    /// Offsets run from the scene's middle to the figure's centre, so a new size doesn't shift it.
    /// The shaker, 380 wide at (0, 0), gets its corner at (170, 430).
    /// </summary>
    private static Image Figure(Panel scene, string icon, float right, float down, float size) =>
        scene.Icon("", icon, MiddleX + right - size / 2, MiddleY + down - size / 2, size);

    private static void Shaking(Panel scene)
    {
        Figure(scene, Icons.Shaker, 0, 0, 380).Swinging(Channel.Rotation, -16, 16, 0.26f).Bobbing(40, 0.26f);
        Figure(scene, Icons.Cocktail, -220, 170, 210).Swinging(Channel.Rotation, -12, -2, 0.6f);
        Figure(scene, Icons.Beer, 220, 170, 210).Swinging(Channel.Rotation, 12, 2, 0.6f);
    }

    private static void Dancing(Panel scene)
    {
        Figure(scene, Icons.Headphones, 0, -110, 280).Pulsing(0.12f, 0.3f);
        string[] crowd = [Icons.Guest, Icons.Bartender, Icons.Celebrity, Icons.BeerGirl];
        // Subtracting 1.5 centres the four: they stand at -247.5, -82.5, 82.5 and 247.5. Even
        // places swing from 0 to -50 and odd ones from -50 to 0, so neighbours jump in turn.
        foreach (var (place, icon) in crowd.Index())
            Figure(scene, icon, (place - 1.5f) * 165, 170, 190)
                .Swinging(Channel.Y, place % 2 * -50, (place + 1) % 2 * -50, 0.6f)
                .Swinging(Channel.Rotation, -7, 7, 1.2f);
    }

    private static void Earning(Panel scene)
    {
        const int Coins = 9;
        const float Flight = 0.8f;
        for (var coin = 0; coin < Coins; coin++)
        {
            // Flights last 0.8, 0.95 or 1.1 seconds, so the coins don't move as one. They land
            // from -304 to 304, evenly about the chest, and fade over the last fifth of the
            // flight.
            var seconds = Flight + coin % 3 * 0.15f;
            Figure(scene, coin % 4 == 0 ? Icons.Diamond : Icons.Money, 0, 0, 96)
                .Looping(Channel.X, (0, 0), (seconds, (coin - Coins / 2) * 76))
                .Looping(Channel.Y, (0, 60), (seconds / 2, -190 - coin % 2 * 50), (seconds, 220))
                .Looping(Channel.Alpha, (seconds * 0.8f, 1), (seconds, 0));
        }
        // Added after the coins, so that they seem to come out from behind it.
        Figure(scene, Icons.Chest, 0, 70, 380).Pulsing(0.07f, 0.4f);
    }

    private static void Sign(Panel scene)
    {
        scene.Picture("", "ui://Loading/logo", 0, MiddleY - 200, 720, 340).Pulsing(0.03f, 0.6f);
        for (var star = 0; star < 5; star++)
            Figure(scene, Icons.Star, (star - 2) * 96, 220, 90).Bobbing(14, 0.5f + star * 0.06f);
    }

    private static void Equaliser(Panel pane)
    {
        const int Bars = 12;
        Hue[] hues = [Hue.Pink, Hue.Violet, Hue.Cyan];
        // Anchoring at the bottom makes a bar grow upwards from its foot. The remainders mix up
        // the peaks (0.6, 0.8, 1, 0.7, 0.9) and the times (0.34, 0.61, 0.52, 0.43); as these
        // cycles of 5 and 4 meet again after 20 bars, no two of the 12 move alike.
        for (var bar = 0; bar < Bars; bar++)
            pane.Box("", hues[bar % hues.Length].Face(14), 50 + bar * 56, 1130, 44, 170)
                .AnchoredAt(0.5f, 1)
                .Swinging(Channel.ScaleY, 0.25f, 0.6f + bar * 7 % 5 * 0.1f, 0.34f + bar * 3 % 4 * 0.09f);
    }

    private static void Controls(Panel pane)
    {
        pane.Box("", Theme.Pill, 24, 28, 92, 92);
        // The ring shares its centre, (70, 74), with the pill and the seconds. Its clockwise fill
        // mode lets a part of the circle be shown.
        pane.Icon("ring", Icons.Ring, 28, 32, 84).Tinted(Theme.Green).With(ring => ring.Fill = FillMode.Clockwise);
        pane.Text("seconds", 24, 28, 92, 92, 42);
        pane.Badge("", Hue.NotNow, 132, 54, 96, 40).Saying((int)HouseAdText.Label);
        pane.CloseButton("close", 620, 34);
        pane.Box("", Theme.Pill, 110, 1166, 500, 68);
        pane.Icon("", Icons.Gift, 96, 1154, 88).Wiggling(1.5f);
        pane.Text("", 184, 1166, 400, 68, 30).Saying((int)HouseAdText.WatchToTheEnd).Coloured(Theme.Gold);
    }
}
