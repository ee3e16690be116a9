namespace Afterglow.Engine;

/// <summary>
/// Plays clips on a set of bones. It only keeps time: bones are posed when a picture is drawn. Switched off, it
/// freezes.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The height of a hop, as a share of its length.</summary>
    private const float HopShare = 0.22f;

    private readonly Transform[] bones;
    private readonly BonePose[] rest;
    private readonly BonePose[] pose;
    private readonly BonePose[] fadingPose;
    private AnimationClip? fading;
    private double fadingFrom;
    private double played;
    private double playedAt;
    private float rate;
    private float speed = 1;
    private int value;
    private Jump jump;

    /// <summary>The bones' local poses at this moment are their rest pose.</summary>
    public Animator(AnimatorController controller, params Transform[] bones)
    {
        Controller = controller;
        this.bones = bones;
        rest = [.. bones.Select(bone => new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        pose = new BonePose[bones.Length];
        fadingPose = new BonePose[bones.Length];
        value = controller.DefaultState;
        CurrentClip = controller.States[value];
    }

    public AnimatorController Controller { get; }
    public AnimationClip CurrentClip { get; private set; }

    /// <summary>The seconds that one play of the current clip takes at the present speed.</summary>
    public float CurrentStateLength => speed > 0 ? CurrentClip.Length / speed : CurrentClip.Length;

    /// <summary>Clip seconds since the current clip began.</summary>
    public double ClipTime => played + (Time.Now - playedAt) * rate;

    /// <summary>Adjusts the blended pose before it reaches the bones.</summary>
    public Action<BonePose[]>? Finish { get; set; }

    public float Speed
    {
        get => speed;
        set
        {
            speed = value;
            Retime(ClipTime);
        }
    }

    public int GetInteger(string parameter) => parameter == Controller.Parameter ? value : 0;

    /// <summary>Cross-fades to the value's clip. A value without a clip, or with the current one, changes nothing.</summary>
    public void SetInteger(string parameter, int newValue)
    {
        if (parameter != Controller.Parameter)
            return;
        value = newValue;
        if (!Controller.States.TryGetValue(value, out AnimationClip? clip) || ReferenceEquals(clip, CurrentClip))
            return;
        // A clip that never got to show isn't worth fading from.
        if (ClipTime > 0)
            (fading, fadingFrom) = (CurrentClip, ClipTime);
        CurrentClip = clip;
        Retime(0);
    }

    /// <summary>Jumps to a moment of the current clip, without any fade.</summary>
    public void Seek(float seconds)
    {
        fading = null;
        Retime(seconds);
    }

    /// <summary>
    /// Hides that the object has just been put somewhere else: the first bone starts from the former pose and catches
    /// up, in a little hop.
    /// </summary>
    public void CatchUpFrom(Vector3 position, Quaternion rotation, float seconds) =>
        jump = new Jump(
            position - Transform.Position + jump.Offset * jump.Lag,
            rotation * Quaternion.Conjugate(Transform.Rotation),
            Time.Now,
            seconds
        );

    /// <summary>Back to the default clip, switched on and at normal speed, as when it was new.</summary>
    public void Reset()
    {
        (Enabled, Speed, jump) = (true, 1, default);
        SetInteger(Controller.Parameter, Controller.DefaultState);
        Seek(0);
    }

    /// <summary>Poses the bones for this moment.</summary>
    public void Apply()
    {
        double seconds = ClipTime;
        CurrentClip.Pose(pose, seconds);
        if (fading is not null && seconds < CurrentClip.FadeIn)
        {
            fading.Pose(fadingPose, fadingFrom + seconds);
            float share = Maths.SmoothStep(0, CurrentClip.FadeIn, (float)seconds);
            for (int i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Lerp(fadingPose[i], pose[i], share);
        }
        Finish?.Invoke(pose);
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = rest[i].Offset + pose[i].Offset;
            bones[i].LocalRotation = rest[i].Rotation * pose[i].Rotation;
            bones[i].LocalScale = rest[i].Scale * pose[i].Scale;
        }
        if (jump.Lag is > 0 and var lag)
        {
            float hop = HopShare * jump.Offset.Length() * 4 * lag * (1 - lag);
            bones[0].Position += jump.Offset * lag + Vector3.UnitY * hop;
            bones[0].Rotation = Quaternion.Slerp(Quaternion.Identity, jump.Turn, lag) * bones[0].Rotation;
        }
    }

    protected override void OnDraw() => Apply();

    private protected override void OnLiveChanged() => Retime(ClipTime);

    private void Retime(double seconds) => (played, playedAt, rate) = (seconds, Time.Now, IsLive ? speed : 0);

    private readonly record struct Jump(Vector3 Offset, Quaternion Turn, double At, float Seconds)
    {
        /// <summary>The share that is still to be caught up.</summary>
        public float Lag => Seconds > 0 ? 1 - Maths.SmoothStep(0, Seconds, (float)(Time.Now - At)) : 0;
    }
}
