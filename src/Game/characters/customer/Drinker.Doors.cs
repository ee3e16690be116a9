namespace Afterglow.Game;

/// <summary>The toilet doors, which swing away from a customer who walks up to them.</summary>
public sealed partial class Drinker
{
    const float DoorOpenSeconds = 1.5f;
    const float Inwards = 90;
    const float Outwards = -90;

    /// <summary>Only those on their way to the toilet carry one, so the doors cost the crowd nothing.</summary>
    Collider? doorSensor;

    /// <summary>The toilet, 1 or 2, that the customer went into.</summary>
    public int wcId { get; private set; }

    static Transform? door1 => GameMap.Instance.mWcDoor1;
    static Transform? door2 => GameMap.Instance.mWcDoor2;

    public static void CloseDoor1() => Turn(door1, 0);

    public static void CloseDoor2() => Turn(door2, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        var goingIn = drinkerData.wcState == WcState.WcIn;
        switch (other.Object.Name)
        {
            case "wc1_in" when goingIn:
                wcId = 1;
                Swing(door1, Inwards, CloseDoor1);
                break;
            case "wc2_in" when goingIn:
                wcId = 2;
                Swing(door2, Inwards, CloseDoor2);
                break;
            case "wc1_out" when !goingIn:
                Swing(door1, Outwards, CloseDoor1);
                break;
            case "wc2_out" when !goingIn:
                Swing(door2, Outwards, CloseDoor2);
                break;
        }
    }

    void WatchForDoors() =>
        doorSensor ??= Object.Add(new SphereCollider { Centre = new(0, 0.5f, 0), SensesTriggers = true });

    // The map closes the door, since the customer may be gone by then.
    static void Swing(Transform? door, float angle, Action close)
    {
        Turn(door, angle);
        GameMap.Instance.CallLater(DoorOpenSeconds, close);
    }

    static void Turn(Transform? door, float angle) => door?.EulerAngles = new(-90, 0, angle);
}
