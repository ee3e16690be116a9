namespace Afterglow.Content.Venue;

/// <summary>A movement that no rule depends on, so it is worked out only for a picture.</summary>
public sealed class Motion(Action<float> pose) : Component
{
    /// <summary>The clock wraps so that single precision stays fine enough all evening.</summary>
    private const double Wrap = 3600;

    protected override void OnDraw() => pose((float)(Time.Now % Wrap));
}
