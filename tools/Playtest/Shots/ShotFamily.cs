namespace Afterglow.Playtest;

/// <summary>A set of pictures for ./playtest shots, which finds every subclass by itself.</summary>
public abstract class ShotFamily(string name)
{
    /// <summary>What --only calls it.</summary>
    public string Name => name;

    /// <summary>False for a family that is only taken when it is named.</summary>
    public virtual bool IsRoutine => true;

    /// <summary>
    /// The windows that this family draws in scenes of its own, under their class's name. The features family draws
    /// every other window of the game, so that a new one needs no list.
    /// </summary>
    public virtual IEnumerable<Type> Windows => [];

    /// <summary>Called in a new run that has all content registered, the tables loaded and no game going. It may start another.</summary>
    public abstract void Take(Album album);

    protected static void Run(float seconds)
    {
        for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            Runtime.Step();
        }
    }
}
