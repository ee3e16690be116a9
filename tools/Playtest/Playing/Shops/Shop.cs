namespace Afterglow.Playtest;

/// <summary>One of the windows that sell things, as the bot knows it.</summary>
abstract class Shop
{
    protected static TaskConfig CurrentTask => TaskModuleData.Instance.GetCurrentTask().Row();

    /// <summary>What money or diamonds could buy now, however much of them that takes.</summary>
    public abstract IEnumerable<Purchase> Purchases();
}
