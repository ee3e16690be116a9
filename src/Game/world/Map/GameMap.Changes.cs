/*
 * Turns change notices from MapData into changes in the scene. Subscribe stores one handler per
 * index and registers this map as a listener for it; NotifyDataChange later finds the handler by
 * index and runs it with the two payloads. The On overloads wrap typed methods in untyped ones, so
 * that handlers of different shapes can share one table.
 */
namespace Afterglow.Game;

public sealed partial class GameMap
{
    /// <summary>What to do about each change index, given its two payloads.</summary>
    readonly Dictionary<int, Action<object?, object?>> handlers = [];

    /// <summary>
    /// An index without a handler is ignored. The payloads arrive untyped, so the sender must pass
    /// the types that Subscribe names for that index.
    /// </summary>
    public void NotifyDataChange(int index, object? objects1, object? objects2) =>
        handlers.GetValueOrDefault(index)?.Invoke(objects1, objects2);

    /// <summary>
    /// Needs mapData in place, and must run once: on a second run handlers.Add would throw, because
    /// the index is already there.
    /// </summary>
    void Subscribe()
    {
        On<DrinkerData>(MapData.EVENT_ADD, AddDrinker);
        On<DrinkerData>(MapData.EVENT_REMOVE, RemoveDrinker);
        On<VomitData, Vector3>(MapData.EVENT_ADD_VOMIT, AddVomit);
        On<VomitData>(MapData.EVENT_REMOVE_VOMIT, spot => DestroyView(allVomits, spot));

        On<StaffData>(MapData.EVENT_ADD_CLEANER, AddStaff);
        On<StaffData>(MapData.EVENT_ADD_WAITER, AddStaff);
        On<StaffData>(MapData.EVENT_ADD_BARTENDER, AddStaff);
        On<StaffData>(MapData.EVENT_ADD_BEERGIRL, AddStaff);
        On<StaffData>(MapData.EVENT_ADD_SECURER, AddStaff);
        // Taken as a plain object because UnlockStaff tests the type itself and passes over
        // anything that is not a staff record.
        On<object>(MapData.EVENT_UNLOCKSTAFF, UnlockStaff);
        On<int>(MapData.EVENT_UNLOCKAREA, UnlockArea);
        On<DrinkerData>(MapData.EVENT_CALL_SECURER, CallSecurer);

        On<DJData>(MapData.EVENT_ADD_DJ, AddDJ);
        On<DJDancerData>(MapData.EVENT_ADD_DJDANCER, AddDjDancer);
        On<DJDancerData>(MapData.EVENT_REMOVE_DJDANCER, RemoveDjDancer);
        On<PoleDancerData>(MapData.EVENT_ADD_POLEDANCER, data => allPoleDancers[data] = AddDancer<PoleDancer>(data));
        On<AirDancerData>(MapData.EVENT_ADD_AIRDANCER, data => allAirDancers[data] = AddDancer<AirDancer>(data));

        On<StarData>(MapData.EVENT_ADD_STAR, AddStar);
        On<StarData>(MapData.EVENT_REMOVE_STAR, data => PoolView(allStars, data));
        On<RichManData>(MapData.EVENT_ADD_RICHMAN, AddRichMan);
        On<RichManData>(MapData.EVENT_REMOVE_RICHMAN, data => PoolView(allRichMans, data));
        On<FollowRichManData>(MapData.EVENT_ADD_FOLLOWMAN, AddFollowMan);
        On<FollowRichManData>(MapData.EVENT_REMOVE_FOLLOWMAN, data => PoolView(allFollowMans, data));
        On<ThiefData, int>(MapData.EVENT_ADD_THIEF, AddThief);
        On<ThiefData>(MapData.EVENT_REMOVE_THIEF, data => DestroyView(allThiefs, data));

        On<List<DrinkerData>>(MapData.EVENT_CHATUP, ChatUp);
        On<List<DrinkerData>>(MapData.EVENT_DANCE, NewDoubleDance);
        On(MapData.EVENT_DJ, DjEvent);
        On(MapData.EVENT_STAR, CreateStar);
        On(MapData.EVENT_RICHMAN_APPEAR, CreateRichMan);
        On(MapData.EVENT_CALL_RICHMANCAR, CreateCar);
        On(MapData.EVENT_DISPOSE_RICHMANCAR, DisposeCar);
        On(MapData.EVENT_AIRDANCER, CreateAllAirDancer);
        On(MapData.EVENT_POLEDANCER, CreatePoleDancer);
    }

    void On(int index, Action handle) => On<object, object>(index, (_, _) => handle());

    /// <summary>
    /// The second type is object, so a second payload of whatever type, or null, passes the cast
    /// and is dropped.
    /// </summary>
    void On<T>(int index, Action<T> handle) => On<T, object>(index, (payload, _) => handle(payload));

    void On<T1, T2>(int index, Action<T1, T2> handle)
    {
        // A null payload passes the cast to a class, but throws for a value type such as the int
        // of EVENT_UNLOCKAREA.
        handlers.Add(index, (first, second) => handle((T1)first!, (T2)second!));
        mapData.AddListener(index, this);
    }
}
