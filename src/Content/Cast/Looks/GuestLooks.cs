/*
 * Defines the crowd of guests, each as a Look made of skin, hair, clothes and extras. Guest sets
 * the basics and works out the sex from the number, and Dressed builds on it for an outfit in one
 * colour. The entries in All then override single properties in their with blocks, which take
 * effect last. FigureModel reads the finished looks, running the hair and then the extras in the
 * order listed.
 */
using static Afterglow.Content.Cast.Hairdos;
using static Afterglow.Content.Cast.Headwear;
using static Afterglow.Content.Cast.Tones;
using static Afterglow.Content.Cast.Trimmings;

namespace Afterglow.Content.Cast;

/// <summary>The crowd. Odd numbers are men and even ones women.</summary>
public static class GuestLooks
{
    /// <summary>
    /// Builds the looks anew on each read. What an entry leaves out keeps the value from Guest,
    /// Dressed or Look itself: guest 4 swaps the skirt for a gown but keeps the bare arms, while
    /// guest 8 keeps the skirt and gains short sleeves. Hair colour counts even without hair: guest
    /// 13 is bald, yet black still colours his brows and beard. Guest 7's cap has a yaw of 180, so
    /// its peak points backwards.
    /// </summary>
    public static IEnumerable<Look> All =>
        [
            Guest(1, Warm, Short, BrownHair) with
            {
                Top = Sky,
                Sleeves = Sleeves.Short,
                Extras = [StarPrint(Palette.Marble)],
            },
            Dressed(2, Fair, TwinBuns, PinkHair, Lemon) with
            {
                Extras = [Belt(Palette.Marble)],
            },
            Guest(3, Deep, Curls, BlackHair) with
            {
                Top = Coral,
                Bottom = Palette.Cream,
                Extras = [ShirtFront(Palette.Marble), Necklace(Gold)],
            },
            Dressed(4, Warm, Long, BlackHair, Palette.Ruby) with
            {
                Legwear = Legwear.Gown,
                Extras = [Necklace(Palette.Marble)],
            },
            Guest(5, Fair, Quiff, Blond) with
            {
                Top = Navy,
                Bottom = Navy,
                Shoes = Palette.Wood,
                Extras = [ShirtFront(Palette.Marble), Tie(Palette.NeonPink)],
            },
            Guest(6, Brown, Ponytail, BrownHair) with
            {
                Top = Mint,
                Sleeves = Sleeves.None,
                Extras = [Earrings(Gold), Belt(Palette.Marble)],
            },
            Guest(7, Tan, Crop, BlackHair) with
            {
                Top = Lemon,
                Legwear = Legwear.Shorts,
                Bottom = Charcoal,
                Extras = [Cap(Palette.Ruby, 180), Collar(Lemon)],
            },
            Dressed(8, Fair, Bob, Ginger, Palette.Teal) with
            {
                Sleeves = Sleeves.Short,
                Extras = [Glasses(Palette.Outline), Hem(Palette.Cream)],
            },
            Guest(9, Fair, Crop, Ginger) with
            {
                Top = Forest,
                Build = 1.18f,
                Bottom = Khaki,
                Extras = [Beard, Beanie(Coral)],
            },
            Dressed(10, Deep, Curls, BrownHair, Gold) with
            {
                Extras = [Earrings(Palette.NeonCyan), Belt(Palette.NeonPink)],
            },
            Guest(11, Warm, Spikes, BlueHair) with
            {
                Top = Palette.Marble,
                Bottom = Charcoal,
                Shoes = Palette.Ruby,
                Extras = [Stripes(Palette.Ruby)],
            },
            Dressed(12, Fair, Long, Blond, Lilac) with
            {
                Extras = [Bow(Palette.NeonPink), Hem(Palette.Marble)],
            },
            Guest(13, Brown, Bald, BlackHair) with
            {
                Top = Palette.NeonPink,
                Sleeves = Sleeves.Short,
                Build = 1.15f,
                Bottom = Palette.Marble,
                Extras = [Shades(), Beard],
            },
            Guest(14, Warm, Bob, BlueHair) with
            {
                Top = Charcoal,
                Legwear = Legwear.Shorts,
                Bottom = Palette.NeonPink,
                Extras = [ShirtFront(Palette.NeonCyan)],
            },
            Guest(15, Fair, Short, Silver) with
            {
                Top = Wine,
                Bottom = Charcoal,
                Build = 1.1f,
                Shoes = Palette.DarkWood,
                Extras = [Moustache, Glasses(Palette.Brass), Collar(Palette.Cream)],
            },
            Dressed(16, Tan, Bun, BlackHair, Coral) with
            {
                Legwear = Legwear.Gown,
                Extras = [Earrings(Gold), Hem(Gold)],
            },
            Guest(17, Tan, Mohawk, Palette.NeonGreen) with
            {
                Top = Charcoal,
                Sleeves = Sleeves.None,
                Bottom = Wine,
                Extras = [StarPrint(Lemon), Earrings(Palette.Steel)],
            },
            Guest(18, Fair, Plaits, BrownHair) with
            {
                Top = Palette.Marble,
                Legwear = Legwear.Skirt,
                Extras = [Stripes(Navy), Beanie(Palette.Ruby)],
            },
            Guest(19, Warm, Crop, BrownHair) with
            {
                Top = Lilac,
                Bottom = Palette.Cream,
                Extras = [Brimmed(Palette.Cream, Wine), ShirtFront(Charcoal)],
            },
            Dressed(20, Brown, Ponytail, Silver, Sky) with
            {
                Extras = [Shades(Palette.NeonPink), Belt(Palette.Marble)],
            },
        ];

    /// <summary>
    /// Pads the number to three digits, so guest 7 becomes Role_Customer_007, and two guests with
    /// one number would share a name. Whether the number is even sets IsWoman, which changes the
    /// face, the waist and the girth of the limbs in FigureModel. Moving a guest to a neighbouring
    /// number therefore changes the figure as well as the name.
    /// </summary>
    private static Look Guest(int number, Color skin, Wear hair, Color hairColor) =>
        new($"Role_Customer_{number:000}")
        {
            Skin = skin,
            Hair = hair,
            HairColor = hairColor,
            IsWoman = number % 2 == 0,
        };

    /// <summary>
    /// The dress colour goes to both Top and Bottom, so chest and hips read as one garment, while
    /// the skirt and missing sleeves leave arms and legs in the skin colour. The sex still comes
    /// from the number, so a woman's dress needs an even one, as in All.
    /// </summary>
    private static Look Dressed(int number, Color skin, Wear hair, Color hairColor, Color dress) =>
        Guest(number, skin, hair, hairColor) with
        {
            Top = dress,
            Bottom = dress,
            Legwear = Legwear.Skirt,
            Sleeves = Sleeves.None,
        };
}
