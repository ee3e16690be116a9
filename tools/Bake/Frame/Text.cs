namespace Afterglow.Bake;

/// <summary>A text shown to the player, and what it says in English.</summary>
public readonly record struct Text(int Id, string Chinese, string English)
{
    public static implicit operator Text((int Id, string Chinese, string English) text) =>
        new(text.Id, text.Chinese, text.English);
}
