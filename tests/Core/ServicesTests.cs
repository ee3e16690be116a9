/*
 * Drives the running game through GameDriver and checks the services that its screens rely on.
 * Tests call a manager directly or tap and drag on the screen, step the game on, and look at what
 * is shown, playing or active. Many depend on exact times: Run moves the game on by seconds and
 * Step by single steps, so an effect can be looked at just before and just after it is due to end.
 */
namespace Afterglow.Tests;

/// <summary>Windows, pools, audio, particles and the debug tools, in the running game.</summary>
public sealed class ServicesTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(
        new()
        {
            SkipTutorial = true,
            Settings = new() { ShowFps = true },
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopUpTakesTheHomeScreensPlaceAndOnlyThoseThatGiveWayClose()
    {
        var windows = UIManager.Instance;
        Assert.Equal("该页面不存在！", Assert.Throws<InvalidOperationException>(windows.Close<SettingView>).Message);
        Assert.Equal(
            "创建Nothing窗口页面失败",
            Assert.Throws<InvalidOperationException>(() => windows.Show<Unbuilt>()).Message
        );
        // A window that could not be built must leave nothing behind that a later call would take
        // for an open one.
        Assert.Null(windows.GetWindow<Unbuilt>());

        windows.Show<SettingView>();
        Assert.False(game.IsShown<HomeView>());
        Assert.Equal(1, Playing(AudioCofig.UI_appear));
        // This window gives way when the next one opens, while SettingView below it stays.
        windows.Show<DoubleProfitView>();
        game.Run(0.5);
        windows.Show<TaskView>();
        game.Run(0.5);
        Assert.True(game.IsShown<SettingView>() && game.IsShown<TaskView>());
        Assert.False(game.IsShown<DoubleProfitView>());

        windows.Close<TaskView>();
        // The home screen is back as soon as the top window closes, although SettingView is still
        // open. That is why it is not yet the only one.
        Assert.True(game.IsShown<HomeView>());
        Assert.False(windows.IsOnlyHomeView());
        windows.Close<SettingView>();
        Assert.True(windows.IsOnlyHomeView());
    }

    [Fact]
    public void APoolGrowsTakesAnObjectBackOnceAndHonoursLifetimes()
    {
        Resources.RegisterTemplate("spark", root => root.Add(new ObjectPoolInfo { lifetime = 1 }));
        var pools = ObjectPoolManager.Instance;
        var pool = pools.CreatObjectPool<ResourcePool>("spark", 1);
        // Asking again under the same name gives the pool that is already there, even with another
        // size.
        Assert.Same(pool, pools.CreatObjectPool<ResourcePool>("spark", 9));
        Assert.Null(pools.GetObject("no such pool", Vector3.Zero));

        // The pool was made with one object, so the second call has to make it grow.
        var (first, second) = (pools.GetObject("spark", Vector3.One)!, pools.GetObject("spark", Vector3.One)!);
        pools.RemoveObject(first);
        // If the second return were counted too, one object could be handed out to two takers at
        // once.
        pools.RemoveObject(first);
        Assert.Equal(1, pool.ParkedCount);

        game.Run(0.6);
        Assert.Same(first, pools.GetObject("spark", Vector3.Zero));
        // Now 1.2 seconds have passed. The second object is past its lifetime of 1 and is taken
        // back, while the first began a new life at 0.6 and stays active.
        game.Run(0.6);
        Assert.Equal((true, false), (first.ActiveSelf, second.ActiveSelf));
    }

    [Fact]
    public void AMissingAssetIsLoggedOnce()
    {
        game.ExpectError("not found : *nowhere*");
        // The pool and the two loads below all ask for the same missing asset, but one error is
        // logged.
        ObjectPoolManager.Instance.CreatObjectPool<ResourcePool>("nowhere", 3);
        Assert.Null(ResourceManager.Instance.Load<Template>("nowhere"));
        Assert.Null(ResourceManager.Instance.LoadPrefabByPool("nowhere"));
        game.Step();
        Assert.Single(game.ExpectedErrors);
    }

    [Fact]
    public void SoundsKeepHalfASecondApartAndHonourTheSettings()
    {
        Resources.RegisterTemplate(
            ResoucesPath.Sounds + "ring",
            root => root.Add<AudioSource>().Sound = new("ring", 2, () => [])
        );
        ObjectPoolManager.Instance.CreatObjectPool<ResourcePool>(ResoucesPath.Sounds + "ring", 1);
        var audio = AudioManager.Instance;
        // The plays come at 0, 0.3 and 0.6 seconds. The second is too close to the first and is
        // dropped. The third is far enough from the first and, as the sound lasts two seconds,
        // both are heard together.
        foreach (var expected in new[] { 1, 1, 2 })
        {
            audio.PlayAudio("ring");
            Assert.Equal(expected, Playing("ring"));
            game.Run(0.3);
        }
        game.Run(2);

        GameDataManager.Instance.P_StorageSetBool(GameDataKey.Sound, false);
        GameDataManager.Instance.P_StorageSetBool(GameDataKey.Music, false);
        audio.PlayAudio("ring");
        audio.PlayBgm(AudioCofig.Bgm_Dj);
        Assert.Equal((0, 0), (Playing("ring"), Playing(AudioCofig.Bgm_normal)));
        var track = AudioSource.Live.ToList().Single(source => source.Object.Name == AudioCofig.Bgm_Dj);
        // With music off the track runs on silently, so that lifting the mute is enough to hear
        // it.
        Assert.True(track is { Mute: true, Loop: true, IsPlaying: true });
        audio.SetMusicMute(false);
        Assert.False(track.Mute);
    }

    [Fact]
    public void AnEffectIsHiddenAfterItsLatestPlay()
    {
        var root = new SceneObject("effect");
        var sparks = root.AddChild("sparks");
        sparks.Add(new ParticleEmitter(Picture.FromSvg("dot", () => "")));
        var effect = root.Add<ParticleComponent>();
        game.Step();
        Assert.False(sparks.ActiveSelf);

        effect.PlayEffect(1);
        game.Run(0.5);
        effect.PlayEffect(1);
        // This is 1.4 seconds after the first play and 0.9 after the second. The end of the first,
        // due at 1.0, must not hide the effect; it goes at 1.5, when the second ends.
        game.Run(0.9);
        Assert.True(sparks.ActiveSelf);
        game.Run(0.2);
        Assert.False(sparks.ActiveSelf);
    }

    [Fact]
    public void ATrailFliesToItsEndBurnsOutAndMakesWayForTheNext()
    {
        var flight = new EffectData
        {
            effectName = "Effect_Trail_lizi01",
            startX = 100,
            endX = 600,
            endY = 900,
        };
        var holder = UIManager.Instance.Show<EffectView>(flight).Get<ModelView>("effect");
        var first = holder.Content!;
        game.Run(0.2);
        Assert.NotEmpty(Sparks(first));

        UIManager.Instance.Show<EffectView>(flight);
        // Showing the view again destroys the effect in flight and puts the holder back at the
        // start: x is 100, and y is 0 as no startY was given.
        Assert.Equal((true, new Vector2(100, 0)), (first.IsDestroyed, holder.Position));

        game.Run(3);
        Assert.Equal(new(600, 900), holder.Position);
        Assert.Empty(Sparks(holder.Content!));

        static List<Sprite> Sparks(SceneObject effect)
        {
            Runtime.PrepareDraw();
            List<Sprite> sprites = [];
            effect.GetAllInChildren<SpriteSource>().ForEach(source => source.Collect(sprites));
            // Sparks that have faded out fully may still be collected, so only those with some
            // opacity count.
            return sprites.FindAll(sprite => sprite.Color.A > 0);
        }
    }

    [Fact]
    public void AStageSwitchWaitsForTheNextFrameAndRefusesAStranger()
    {
        var stages = StageManager.Instance;

        // The switch is only noted here. The refused one that follows must not undo it, and the
        // view appears with the next step.
        stages.ChangToStage<GameModule>();
        Assert.StartsWith(
            "找不到Stage",
            Assert.Throws<InvalidOperationException>(stages.ChangToStage<Stranger>).Message
        );
        Assert.False(game.IsShown<GameView>());
        game.Step();

        var box = game.Find<GameView, Widget>("n4");
        var target = box.StageCentre + new Vector2(60, 80);
        game.Drag(box.StageCentre, target);
        Assert.True(Vector2.Distance(target, box.StageCentre) < 1);
    }

    [Fact]
    public void TheDebugPanelIsHiddenAndTakesOnlyWellFormedCommands()
    {
        var panel = Main.Instance.Object.Require<GMMgr>().GMView;
        Assert.False(panel.IsOnStage);
        var commands = panel.Get<Panel>("G");
        panel.Visible = commands.Visible = true;
        // Returns what is left in the field after the tap, which shows whether the input was kept
        // or cleared.
        string Enter(string input, string button, string text)
        {
            commands.Get<TextInput>(input).Text = text;
            game.Tap(commands.Get<Button>(button));
            return commands.Get<TextInput>(input).Text;
        }

        // Only the first of the five may have an effect. If a malformed one were taken as well,
        // the total would not be 500.
        foreach (var command in new[] { "2.500", "2.500.1", "2", "a.5", "" })
            Enter("ValueInput", "ConfirmBtn", command);
        Assert.Equal(500, game.Diamonds);
        Assert.Equal(
            ["lv.3", "", "", "lv.3.1", "xx.3"],
            new[] { "lv.3", "lv.x", "lv", "lv.3.1", "xx.3" }.Select(text => Enter("inputField", "InputFieldBtn", text))
        );

        Camera.Main!.OrthographicSize = 1.5f;
        game.Tap(commands.Get<Button>("T2"));
        game.Tap(commands.Get<Button>("T1"));
        Assert.True(game.Shows("H: 1") && game.Shows("R：136"));
    }

    [Fact]
    public void TheFrameRateCountsPicturesNotSteps()
    {
        for (var picture = 0; picture < 50; picture++)
        {
            // Four steps go by for each picture drawn, so at 60 steps a second the rate is 60 / 4
            // = 15.
            game.Step(4);
            Runtime.PrepareDraw();
        }
        Assert.True(game.Shows("Fps: 15.00"));
    }

    static int Playing(string name) => AudioSource.Live.ToList().Count(source => source.Object.Name == name);

    /// <summary>
    /// Names a panel that does not exist, so building the window fails.
    /// </summary>
    sealed class Unbuilt() : UIBase("Common", "Nothing", UIType.Pop);

    /// <summary>
    /// A stage that the manager was never told of.
    /// </summary>
    sealed class Stranger : IStage
    {
        public void StageStart() { }
    }
}
