/*
 * Moves a footprint trail by setting its position and counts the sprites that it then offers for
 * drawing.
 */
using Afterglow.Content;

namespace Afterglow.Tests;

public sealed class FootprintTests : IDisposable
{
    public FootprintTests()
    {
        Runtime.Start(seed: 1, new SimulatedClock());
        ContentCatalog.Register();
    }

    public void Dispose() => Runtime.End();

    [Fact]
    public void AWalkLeavesAPrintEachStrideHoweverSeldomItIsSeenAndAJumpLeavesNone()
    {
        var trail = Resources.Instantiate("Effect/Parefab/Effect_Trail_xiehen01");
        Assert.Empty(Prints(trail));

        // The whole walk is one move, so the prints between must be filled in: at a stride of
        // 0.45, for example, four end at 1.8 and a fifth would pass 2.
        trail.Transform.Position = new(2, 0, 0);
        var walked = Prints(trail);
        Assert.Equal(4, walked.Count);
        Assert.All(
            walked.Zip(walked.Skip(1)),
            pair => Assert.InRange(pair.Second.Position.X - pair.First.Position.X, 0.4f, 0.5f)
        );

        // Walked, 20 units would add over forty prints; the count stays at four.
        trail.Transform.Position = new(2, 0, 20);
        Assert.Equal(4, Prints(trail).Count);
    }

    static List<Sprite> Prints(SceneObject trail)
    {
        List<Sprite> sprites = [];
        trail.GetAllInChildren<SpriteSource>().ForEach(source => source.Collect(sprites));
        return sprites;
    }
}
