namespace Afterglow.Content.Modelling;

/// <summary>Poses something by the seconds since its effect appeared. It runs only when a picture is drawn.</summary>
public sealed class Choreography(Action<float> pose) : Component
{
    double shownAt;

    protected override void OnEnable() => shownAt = Time.Now;

    protected override void OnDraw() => pose((float)(Time.Now - shownAt));
}
