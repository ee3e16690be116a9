/*
 * Plays customer visits in an otherwise empty club and checks payments, ball games, the marks of
 * random events, toilet trips, emoji and the state of a model after its customer is removed. Each
 * test has its own GameDriver, sends guests in through the CharacterSetups helpers, then advances
 * the game by steps or until a condition holds. The game's state is reached through singletons
 * such as GameMap and MapData, so the club is started in a field initialiser, before a test body
 * touches them.
 */
using static Afterglow.Tests.CharacterSetups;

namespace Afterglow.Tests;

public sealed class CustomerTests : IDisposable
{
    readonly GameDriver game = StartEmptyClub();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 4)]
    public void AGuestPaysForFurnitureStaffAndDrinkTimesTheRateAndTheSale(int rate, bool sold, int factor)
    {
        var guest = game.SeatGuest(AreaType.barcounter);
        // The three parts are read before the rate and the sale are set, so they are the plain
        // amounts that the factor multiplies.
        var furniture = BuildingManager.Instance.GetBuildingArea(AreaIds.MainBar)!.List.Sum(item => item.GetProfit());
        var staff = StaffModuleData.Instance.GetAreaEarnings(AreaIds.MainBar);
        var drink = guest.PlayerHeadItem!.Profit;
        FactoryManager.Instance.DoubleIncome(rate);
        guest.SetDoubleProfit(sold);
        var (before, began) = (game.Money, game.Seconds);

        game.RunUntil(() => game.Money != before);

        Assert.True(furniture > 0 && staff > 0 && drink > 0);
        // The factor applies to the whole sum, not just to the drink: rate 2 gives 2, and the sale
        // doubles that to 4.
        Assert.Equal((furniture + staff + drink) * factor, game.Money - before);
        // The clock was read when drinking had just begun, so the payment is due one ConsumeTime
        // later.
        Assert.Equal(MapConfigMgr.m_ins.Dic_Datas[AreaIds.MainBar].ConsumeTime, game.Seconds - began, 0.1);
        Assert.Equal(
            $"{game.Money - before}",
            SceneObject.Find("MoneyItem/UI")!.Require<ScenePanel>().Root.Get<Label>("text").Text
        );
    }

    [Theory]
    [InlineData(AreaType.Bowling, AnimatorType.Anim_share_bowling, 0.5)]
    [InlineData(AreaType.Billiards, AnimatorType.Anim_share_billiards, 2)]
    public void BallsRollAMomentIntoEachSwingAndAGameIsPaidWithoutADrink(
        AreaType area,
        AnimatorType swing,
        double delay
    )
    {
        var areaId = FactoryManager.Instance.GetAreaTypeID(area);
        if (BuildingManager.Instance.IsAreaLock(areaId))
            game.OpenArea(areaId);
        var guest = SendGuest(area);
        game.RunUntil(guest.IsIn<BallGameAction>);
        var balls = SceneObject
            .Find(guest.drinkerData.tableID!)!
            .GetInChildren<PlayPropController>()!
            .Object.Require<Animator>();
        // Both are taken before the first swing: the clip is the one that the balls must return
        // to, and the money is the sum before the game is paid.
        var (atRest, before) = (balls.CurrentClip, game.Money);

        // Each turn waits for a swing, times how long the balls stay at rest after it begins, then
        // waits the swing out. The second turn can only measure the delay if the balls went back
        // to rest after the first.
        for (var turn = 0; turn < 2; turn++)
        {
            game.RunUntil(() => guest.AnimatorId == swing);
            var began = game.Seconds;
            game.RunUntil(() => balls.CurrentClip != atRest);
            Assert.Equal(delay, game.Seconds - began, 0.05);
            game.RunUntil(() => guest.AnimatorId != swing);
        }
        game.RunUntil(guest.IsIn<LeaveAction>);

        Assert.Equal(atRest, balls.CurrentClip);
        // The income is exactly the area's consumption, with no drink added to it.
        Assert.Equal(FactoryManager.Instance.Consumption(areaId), game.Money - before);
    }

    [Fact]
    public void TheDjShowEndsADrinkAtOnceButNotOneThatAChatUpCutShort()
    {
        var guests = Enumerable.Range(0, 3).Select(_ => SendGuest(AreaType.barcounter)).ToList();
        game.RunUntil(() => guests.TrueForAll(guest => guest.IsIn<DrinkAction>()));
        GameMap.Instance.ChatUp([guests[0].drinkerData, guests[1].drinkerData]);
        var payments = 0;
        // Counts one payment for each ReceptionGuests report. Listening starts after the chat-up,
        // so only what the show brings about is counted.
        EventBus.Instance.AddListener(
            CommonEvents.TASK_PROGRESSUPDATA,
            report => payments += report is TaskUpdataData { Type: TaskType.ReceptionGuests } ? 1 : 0
        );

        MapData.Current.DjEvent();
        game.Step(2);

        // Three guests were drinking and the chat-up took two of them, which leaves one to pay.
        Assert.Equal(1, payments);
        Assert.False(guests[2].IsIn<DrinkAction>());
    }

    [Fact]
    public void TheFirstMarkStaysAndItsPuddleBlocksTheSeatUntilSwept()
    {
        var guest = game.SeatGuest(AreaType.barcounter, RandomEvent.Vomit);
        var bar = MapData.Current.GetAreaDataByType(AreaType.barcounter)!;
        // The index is read while the guest still holds the seat, since it is needed to find the
        // puddle after they have left.
        var seat = bar.GetEmptyPosByData(guest.drinkerData);
        // A second mark on a guest who already has one. If it replaced the first, no puddle would
        // appear at the seat.
        guest.drinkerData.SetRandomEvent(RandomEvent.Drunk);

        game.RunUntil(guest.IsIn<LeaveAction>);
        Assert.True(bar.vomit[seat]);
        Assert.Equal(0, GameMap.Instance.allVomits.Values.Single().Transform.Position.Y);

        game.RunUntil(() => !bar.vomit[seat], 120);
        Assert.Empty(GameMap.Instance.allVomits);
    }

    [Fact]
    public void AToiletVisitSwingsADoorBothWaysAndEndsAtTheBasin()
    {
        var guest = game.SeatGuest(AreaType.barcounter, RandomEvent.Wc);
        Transform[] doors = [GameMap.Instance.mWcDoor1, GameMap.Instance.mWcDoor2];
        // A rotation can be written as two quaternions of opposite sign, hence the absolute value.
        // The dot product is the cosine of half the angle between the rotations, so 0.99 allows
        // about 16 degrees, while a door at 0 gives only about 0.71 against either swing.
        bool AnyDoorAt(float angle) =>
            doors.Any(door => MathF.Abs(Quaternion.Dot(door.Rotation, Rotations.Euler(-90, 0, angle))) > 0.99f);

        game.RunUntil(() => AnyDoorAt(90));
        game.RunUntil(guest.IsIn<ToiletAction>);
        game.RunUntil(() => AnyDoorAt(-90));
        game.RunUntil(() => guest is { Seat: not null, drinkerData.targetArea: AreaType.wash });
        game.RunUntilGone(guest);

        // Neither door is left swung open, and the guest has given back the seats of the bar, the
        // toilet and the basin.
        Assert.False(AnyDoorAt(90) || AnyDoorAt(-90));
        Assert.Equal(0, SeatsTaken());
    }

    [Fact]
    public void AGuestWhoFindsNoSeatWalksOut()
    {
        // A puddle blocks its seat, so flagging them all leaves the toilets with no place to
        // offer.
        Array.Fill(MapData.Current.GetAreaDataByType(AreaType.wc)!.vomit, true);
        var guest = game.SeatGuest(AreaType.barcounter, RandomEvent.Wc);

        game.RunUntil(() => guest.drinkerData.targetArea == AreaType.wc);
        game.Step(3);

        Assert.True(guest.IsIn<LeaveAction>());
        Assert.Equal(0, SeatsTaken());
    }

    [Fact]
    public void ASecondVisitIsGrantedOnceAndNeverToAClosedArea()
    {
        var guests = Enumerable.Range(0, 8).Select(_ => SendGuest(AreaType.seat)).ToList();
        var visits = guests.ToDictionary(guest => guest, _ => new HashSet<ActionBase>());
        // The mark is set again on each step while a guest sits, so only the game's own limit can
        // prevent a third visit. The set holds the SitDownAction objects seen, so one sitting
        // counts once however many steps it lasts.
        game.Stepped += () =>
        {
            foreach (var guest in guests.Where(guest => guest.IsIn<SitDownAction>()))
            {
                visits[guest].Add(guest.serialAction!.Current!);
                guest.drinkerData.SetRandomEvent(RandomEvent.SecondSpend);
                Assert.True(BuildingManager.Instance.IsServing(guest.drinkerData.areaNum));
            }
        };

        guests.ForEach(game.RunUntilGone);

        // A maximum of exactly 2 shows both that some guest came back for a second visit and that
        // nobody had a third.
        Assert.Equal(2, visits.Values.Max(seats => seats.Count));
    }

    [Fact]
    public void EmojiOfAListShowWithGapsAndThenCallBack()
    {
        var guest = SendGuest(AreaType.barcounter);
        var done = 0;
        List<EmojiType?> seen = [];

        guest.ShowEmojiList([(int)EmojiType.开心, (int)EmojiType.生气], () => done++);
        // The half duration puts each sample in the middle of a phase, away from the changes: at
        // 0.5, 1.5, 2.5 and 3.5 durations come the first emoji, a gap, the second emoji and the
        // last gap, by which time the callback has run.
        game.Run(PlayerHeadItem.emojiduringTime / 2);
        for (var phase = 0; phase < 4; phase++)
        {
            Assert.Equal(phase == 3 ? 1 : 0, done);
            seen.Add(guest.PlayerHeadItem!.ShownEmoji);
            game.Run(PlayerHeadItem.emojiduringTime);
        }

        Assert.Equal([EmojiType.开心, null, EmojiType.生气, null], seen);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ADancerWhoseListIsMissingShowsNothingAndThePartnerKeepsTheirOwn(bool hasFirst, bool hasSecond)
    {
        var (first, second) = (EmojiType.开心, EmojiType.生气);
        // An empty list plays the missing one. Emoji1 belongs to the first dancer passed to
        // NewDoubleDance and Emoji2 to the second.
        EmojiConfigMgr.m_ins.Dic_Datas[(int)EmojiEventType.舞台双人对舞] = new()
        {
            Id = (int)EmojiEventType.舞台双人对舞,
            Probability = 101,
            Emoji1 = hasFirst ? [(int)first] : [],
            Emoji2 = hasSecond ? [(int)second] : [],
        };
        var (a, b) = (SendGuest(AreaType.stage), SendGuest(AreaType.stage));
        game.Step();

        GameMap.Instance.NewDoubleDance([a.drinkerData, b.drinkerData]);

        Assert.Equal(hasFirst ? first : null, a.PlayerHeadItem!.ShownEmoji);
        Assert.Equal(hasSecond ? second : null, b.PlayerHeadItem!.ShownEmoji);
    }

    [Fact]
    public void APooledModelComesBackClean()
    {
        // Taken before the guest exists, so that listeners left behind by the visit show up as a
        // difference at the end.
        var before = Census.Take();
        var guest = SendGuest(AreaType.seat);
        var model = guest.Object;
        game.RunUntil(guest.IsIn<DrinkAction>);
        // The calls from here to StopAction disturb the guest in many ways, such as speed, camera,
        // effects and extra items, so that removal has something to undo.
        guest.CameraFollowDrinker();
        guest.SetSpeed(2);
        guest.ShowEmoji((int)EmojiType.床);
        guest.ShowQiuGan();
        guest.ShowHeadEff();
        guest.ShowVomitEff();
        guest.PlaySecTouchEventItem();
        guest.HidePointingThing();
        guest.SetNavMeshAgent(true);
        guest.StopAction();

        MapData.Current.RemoveDrinkerData(guest.drinkerData);

        // A new instance of the same prefab is the measure of clean: a leftover child, or one left
        // hidden or shown, makes the two lists differ.
        var fresh = ResourceManager.Instance.LoadModelPrefab(model.Name)!.Instantiate();
        Assert.Equal(Anatomy(fresh.Transform), Anatomy(model.Transform));
        Assert.True(model.Require<Animator>() is { Enabled: true, Speed: 1 });
        Assert.Equal(fresh.Require<Animator>().CurrentClip, model.Require<Animator>().CurrentClip);
        Assert.Null(SceneObject.Find("EventItem"));
        Assert.Null(GameMap.Instance.MoveTransForm);
        // Neither count can be negative, so the sum is zero only if both are.
        Assert.Equal(0, guest.drinkerData.ListenerCount + SeatsTaken());
        Assert.Equal(before.Listeners, Census.Take().Listeners);
    }

    /// <summary>
    /// Lists each child before its own descendants, so order and nesting count as well as names.
    /// The root is left out, so its own active flag is not compared.
    /// </summary>
    static IEnumerable<string> Anatomy(Transform root) =>
        root.Children.SelectMany(child => Anatomy(child).Prepend($"{child.Name} {child.Object.ActiveSelf}"));
}
