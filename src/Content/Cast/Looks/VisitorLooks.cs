/*
 * Describes the guests and performers who have a model of their own, one Look for each fixed model
 * name. Unlike the staff they share no uniform, so each lists its full outfit and leaves the rest
 * to the defaults in Look: fair skin, short black hair, long sleeves, denim trousers and marble
 * shoes. The named figures are built once, when the class is initialised, while Wanted builds its
 * looks anew on each read. Extras are closures from Headwear and Trimmings that receive the
 * finished look when their mesh is made.
 */
using static Afterglow.Content.Cast.Hairdos;
using static Afterglow.Content.Cast.Headwear;
using static Afterglow.Content.Cast.Tones;
using static Afterglow.Content.Cast.Trimmings;

namespace Afterglow.Content.Cast;

/// <summary>Performers, celebrities and rogues.</summary>
public static class VisitorLooks
{
    /// <summary>
    /// The gown makes Hem take its wide, low band, near y 0.2 in place of 0.35; with other legwear
    /// the pink edge would jump up to skirt height. Top and Bottom carry the same glow so that the
    /// dress reads as one piece.
    /// </summary>
    public static readonly Look Star = new("Role_Customer_special_001")
    {
        IsWoman = true,
        Skin = Warm,
        Hair = Long,
        HairColor = Ginger,
        Sleeves = Sleeves.None,
        Legwear = Legwear.Gown,
        Top = Gold.Glowing(0.25f),
        Bottom = Gold.Glowing(0.25f),
        Shoes = Gold,
        Extras =
        [
            Collar(Palette.Marble, 0.075f),
            Hem(Palette.NeonPink.Glowing()),
            Shades(Wine),
            Earrings(Palette.NeonPink.Glowing()),
            Belt(Palette.Ruby),
        ],
    };

    /// <summary>
    /// At 1.3 he is the broadest figure in either list of looks. Shirt front, necklace and belt sit
    /// on the trunk and widen with him, so their sizes need no change here.
    /// </summary>
    public static readonly Look RichMan = new("Role_Customer_special_002")
    {
        Skin = Warm,
        Build = 1.3f,
        Hair = Crop,
        Top = Palette.Marble,
        Bottom = Palette.Marble,
        Shoes = Gold,
        Extras =
        [
            Brimmed(Palette.Marble, Gold, 0.36f),
            Shades(Gold.Glowing(0.3f)),
            Moustache,
            ShirtFront(Wine),
            Necklace(Gold.Glowing(0.5f)),
            Belt(Gold),
        ],
    };

    /// <summary>
    /// Arms overrides the top's paint, giving violet sleeves on an ink body; the glowing trimmings
    /// stand out against the dark cloth.
    /// </summary>
    public static readonly Look FamousDj = new("Role_Customer_special_003")
    {
        Skin = Tan,
        Hair = Spikes,
        HairColor = Silver,
        Top = Palette.Ink,
        Arms = Palette.NeonViolet,
        Bottom = Palette.Ink,
        Shoes = Palette.NeonCyan.Glowing(),
        Extras =
        [
            Headphones(Palette.NeonPink.Glowing()),
            Shades(Palette.NeonCyan.Glowing()),
            StarPrint(Palette.NeonAmber.Glowing()),
            Belt(Palette.NeonCyan.Glowing()),
        ],
    };

    /// <summary>
    /// Hair colour, sleeves, legwear and shoes are left to the defaults, so he changes whenever
    /// those do.
    /// </summary>
    public static readonly Look ResidentDj = new("Role_DJ_001")
    {
        Skin = Brown,
        Hair = Crop,
        Top = Sky,
        Bottom = Charcoal,
        Extras = [Cap(Palette.NeonViolet, 180), Headphones(Palette.NeonAmber), Necklace(Gold)],
    };

    /// <summary>
    /// Silver, a hair tone, serves as cloth here. Legwear isn't set, so Bottom paints trousers.
    /// </summary>
    public static readonly Look StageDancer = new("Role_Seller_dancer_001")
    {
        IsWoman = true,
        Skin = Warm,
        Hair = Ponytail,
        HairColor = BlueHair,
        Top = Silver,
        Bottom = Silver,
        Shoes = Palette.NeonPink.Glowing(),
        Extras =
        [
            Belt(Palette.NeonPink.Glowing()),
            StarPrint(Palette.NeonCyan.Glowing()),
            Earrings(Palette.NeonPink.Glowing()),
        ],
    };

    /// <summary>
    /// The skirt is what puts the glowing hem at y 0.35, level with the skirt's own edge.
    /// </summary>
    public static readonly Look ShowDancer = new("Role_Seller_senior_001")
    {
        IsWoman = true,
        Skin = Tan,
        Hair = Bun,
        Top = Palette.NeonViolet,
        Bottom = Palette.NeonViolet,
        Legwear = Legwear.Skirt,
        Shoes = Gold,
        Extras =
        [
            Plumes(Palette.NeonPink.Glowing(0.4f)),
            Hem(Gold.Glowing(0.6f)),
            Collar(Palette.NeonPink),
            Belt(Gold),
        ],
    };

    /// <summary>
    /// All four carry a sack on the back, each in a different cloth. A read returns new instances,
    /// and looks from two reads are unequal because their Extras are different lists, so compare by
    /// Model or keep the first result.
    /// </summary>
    public static IEnumerable<Look> Wanted =>
        [
            new("Role_Wanted_001")
            {
                // The ink stripes lie over the marble top, which shows in the gaps between them;
                // the top's paint is therefore half of the pattern.
                Hair = Crop,
                Top = Palette.Marble,
                Bottom = Charcoal,
                Extras = [Stripes(Palette.Ink), Beanie(Charcoal), Sack(Khaki)],
            },
            new("Role_Wanted_002")
            {
                IsWoman = true,
                Skin = Warm,
                Hair = Ponytail,
                HairColor = Ginger,
                Top = Charcoal,
                Bottom = Charcoal,
                Shoes = Palette.Ruby,
                Extras = [Collar(Palette.Ruby), Belt(Palette.Ruby), Sack(Wine)],
            },
            new("Role_Wanted_003")
            {
                Skin = Tan,
                Hair = Crop,
                Top = Khaki,
                Bottom = Palette.DarkWood,
                Shoes = Palette.Ink,
                Extras =
                [
                    Brimmed(Palette.DarkWood, Palette.Ink),
                    Moustache,
                    Belt(Palette.DarkWood),
                    Sack(Palette.Wood),
                ],
            },
            new("Role_Wanted_004")
            {
                Build = 1.25f,
                Hair = Mohawk,
                HairColor = Palette.Ruby,
                Top = Coral,
                Bottom = Coral,
                Sleeves = Sleeves.Short,
                Extras = [Stripes(Palette.Marble), Beard, Sack(Forest)],
            },
        ];
}
