namespace Afterglow.Content.Modelling;

/// <summary>Moves its object, purely for show, by a function of the game's seconds.</summary>
public sealed class Flourish(Action<Transform, float> move) : Component
{
    /// <summary>The seconds start over now and then, so that they stay exact as a float.</summary>
    private const double Period = 3600;

    protected override void OnDraw() => move(Transform, (float)(Time.Now % Period));
}
