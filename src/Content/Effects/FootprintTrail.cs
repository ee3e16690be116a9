namespace Afterglow.Content.Effects;

/// <summary>Leaves a fading print, left and right in turn, for each stride that its object is seen to move.</summary>
public sealed class FootprintTrail(Picture picture) : SpriteSource(picture)
{
    const float Stride = 0.45f;
    const float Straddle = 0.11f;
    const float FadeSeconds = 4;
    const float PrintSize = 0.32f;
    const float Leap = 8 * Stride;

    readonly Queue<(Sprite Print, double At)> prints = new();
    Vector3? lastStep;
    int side = 1;

    public override void Collect(List<Sprite> sprites)
    {
        Step(Transform.Position);
        while (prints.TryPeek(out var oldest) && Time.Now - oldest.At > FadeSeconds)
            prints.Dequeue();
        foreach (var (print, at) in prints)
            sprites.Add(
                print with
                {
                    Color = print.Color.WithAlpha(0.8f * (1 - (float)(Time.Now - at) / FadeSeconds)),
                }
            );
    }

    // Prints fall a stride apart however seldom the trail is drawn; a jump farther than a few strides is a new start.
    void Step(Vector3 here)
    {
        var from = lastStep ??= here;
        if (Vector3.Distance(from, here) > Leap)
        {
            lastStep = here;
            return;
        }
        while (Vector3.Distance(from, here) >= Stride)
        {
            var way = Vector3.Normalize(here - from);
            var heading = Rotations.YawOf(way);
            from += way * Stride;
            var foot = from + Rotations.Yaw(heading).Rotate(new(side * Straddle, 0, 0));
            prints.Enqueue((new Sprite(foot, new(PrintSize), -heading, EffectParts.Gold), Time.Now));
            side = -side;
        }
        lastStep = from;
    }
}
