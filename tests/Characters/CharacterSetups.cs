namespace Afterglow.Tests;

/// <summary>Ways to get a customer into the state that a test needs.</summary>
static class CharacterSetups
{
    /// <summary>A built-up club with nobody in it but the staff, to which no guest and no event comes by itself.</summary>
    public static GameDriver StartEmptyClub(VenueStage venue = VenueStage.HalfBuilt)
    {
        var game = GameDriver.StartIn(venue);
        game.StopRandomEvents();
        TimerManager.Instance.Remove(FactoryManager.Instance.CreatePlayerTimer);
        TimerManager.Instance.Remove(FactoryManager.Instance.CreatePlayerTimer1);
        MapData.Current.playerDatas.ToList().ForEach(MapData.Current.RemoveDrinkerData);
        game.Step(2);
        return game;
    }

    /// <summary>Sends a new customer from the door straight to a seat of an area.</summary>
    public static Drinker SendGuest(AreaType area)
    {
        var factory = FactoryManager.Instance;
        var guest = GameMap.Instance.GetDrinker(factory.CreateGuideDrinker(factory.GetLeftMListPoint()))!;
        guest.DoAction(area, firstEnter: false);
        return guest;
    }

    /// <summary>Plays until a new customer has begun to drink in an area.</summary>
    public static Drinker SeatGuest(this GameDriver game, AreaType area, RandomEvent mark = RandomEvent.Other)
    {
        var guest = SendGuest(area);
        game.RunUntil(guest.IsIn<DrinkAction>);
        guest.drinkerData.SetRandomEvent(mark);
        return guest;
    }

    public static bool IsIn<TStep>(this Player character)
        where TStep : ActionBase => character.serialAction?.Current is TStep { started: true };

    public static void RunUntilGone(this GameDriver game, Player character) =>
        game.RunUntil(() => character.IsDestroyed, 180);

    public static int SeatsTaken() =>
        MapData.Current.areaDatas.Sum(area => area.allPos.Count(holder => holder is DrinkerData));
}
