namespace Afterglow.Game;

/// <summary>The toilet doors, which swing away from a customer who walks up to them.</summary>
public sealed partial class Drinker
{
    const float DoorOpenSeconds = 1.5f;

    /// <summary>Only those on their way to the toilet carry one, so the doors cost the crowd nothing.</summary>
    Collider? doorSensor;

    /// <summary>The toilet, 1 or 2, that the customer went into.</summary>
    public int wcId { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        var goingIn = drinkerData.wcState == WcState.WcIn;
        switch (other.Object.Name)
        {
            case "wc1_in" when goingIn:
                wcId = 1;
                Swing(GameMap.Instance.mWcDoor1, 90);
                break;
            case "wc2_in" when goingIn:
                wcId = 2;
                Swing(GameMap.Instance.mWcDoor2, 90);
                break;
            case "wc1_out" when !goingIn:
                Swing(GameMap.Instance.mWcDoor1, -90);
                break;
            case "wc2_out" when !goingIn:
                Swing(GameMap.Instance.mWcDoor2, -90);
                break;
        }
    }

    void WatchForDoors() =>
        doorSensor ??= Object.Add(new SphereCollider { Centre = new(0, 0.5f, 0), SensesTriggers = true });

    void Swing(Transform? door, float angle)
    {
        if (door == null)
            return;
        door.EulerAngles = new(-90, 0, angle);
        GameMap.Instance.CallLater(DoorOpenSeconds, () => door.EulerAngles = new(-90, 0, 0));
    }
}
