/*
 * Builds twenty staff looks, four for each of five roles. Each role's property hands Qualities one
 * uniform and four functions. Qualities runs every function on that same uniform, never on the
 * quality before, then numbers the model by position and puts the uniform's extras ahead of the
 * function's. The third waiter function thus gives Role_Waiter_003, and reordering the functions
 * renames their looks. A function must set Extras even when it adds nothing: left alone, the look
 * still holds the uniform's list, which would be joined to itself, and the plain bartender would
 * wear two shirt fronts.
 */
using static Afterglow.Content.Cast.Hairdos;
using static Afterglow.Content.Cast.Headwear;
using static Afterglow.Content.Cast.Tones;
using static Afterglow.Content.Cast.Trimmings;

namespace Afterglow.Content.Cast;

/// <summary>The five uniforms, each in four qualities that go from plain to gilded.</summary>
public static class StaffLooks
{
    /// <summary>
    /// One paint shared by the richer qualities: it turns up from the third quality onwards and in
    /// every fourth, so changing the glow here changes all of those together. It is set once, when
    /// the class is initialised, from the gold in Tones that the static using brings in. Since the
    /// role properties only read it when asked for, their place in the class doesn't matter; a
    /// static field that used it in its own initialiser would have to stand below it.
    /// </summary>
    private static readonly Paint Gilt = Gold.Glowing(0.35f);

    /// <summary>
    /// Roles follow one another, each from plain to gilded, so index 0 is Role_Bartender_001, index
    /// 4 is Role_Waiter_001 and index 19 is Role_Cleaner_004. Every read builds twenty new looks. A
    /// single role's property is lazier: it makes the uniform when read, but runs its four
    /// functions anew on each pass over the result. Looks from two passes are not equal even with
    /// the same model name, because the record compares Extras by reference and each pass makes new
    /// lists. Keep the result in a list where the same instances are needed twice.
    /// </summary>
    public static IEnumerable<Look> All => [.. Bartenders, .. Waiters, .. BeerGirls, .. Securers, .. Cleaners];

    /// <summary>A waistcoat over white sleeves.</summary>
    public static IEnumerable<Look> Bartenders =>
        Qualities(
            new Look("Role_Bartender")
            {
                Arms = Palette.Marble,
                Bottom = Charcoal,
                Shoes = Palette.Ink,
                Extras = [ShirtFront(Palette.Marble)],
            },
            look => look with { Top = Palette.Wood, Sleeves = Sleeves.Short, HairColor = BrownHair, Extras = [] },
            look => look with { Top = Charcoal, Skin = Tan, Hair = Quiff, Extras = [BowTie(Palette.Ruby)] },
            look =>
                look with
                {
                    Top = Wine,
                    Skin = Warm,
                    Hair = Bun,
                    Extras = [BowTie(Palette.Ink), Moustache, Badge(Gilt)],
                },
            look =>
                look with
                {
                    Top = Gilt,
                    Hair = Quiff,
                    HairColor = Silver,
                    Extras = [BowTie(Wine), Moustache, Brimmed(Palette.Ink, Gilt, 0.34f)],
                }
        );

    /// <summary>A long white apron and a bow tie.</summary>
    public static IEnumerable<Look> Waiters =>
        Qualities(
            new Look("Role_Waiter")
            {
                Bottom = Charcoal,
                Shoes = Palette.Ink,
                Extras = [Apron(Palette.Marble)],
            },
            look =>
                look with
                {
                    Top = Palette.Marble,
                    Sleeves = Sleeves.Short,
                    Skin = Warm,
                    Extras = [BowTie(Palette.Ink)],
                },
            look =>
                look with
                {
                    Top = Charcoal,
                    Hair = Quiff,
                    HairColor = BrownHair,
                    Extras = [ShirtFront(Palette.Marble), BowTie(Palette.Ruby)],
                },
            look =>
                look with
                {
                    Top = Palette.Ruby,
                    Skin = Brown,
                    Hair = Crop,
                    Extras = [ShirtFront(Palette.Marble), BowTie(Palette.Ink), Badge(Gilt)],
                },
            look =>
                look with
                {
                    Top = Palette.Marble,
                    HairColor = Blond,
                    Bottom = Wine,
                    Extras = [ShirtFront(Wine), BowTie(Gilt), Epaulettes(Gilt), Glasses(Gilt)],
                }
        );

    /// <summary>A green dress with an apron, and a bow in the hair.</summary>
    public static IEnumerable<Look> BeerGirls =>
        Qualities(
            new Look("Role_BeerGirl")
            {
                IsWoman = true,
                Legwear = Legwear.Skirt,
                Sleeves = Sleeves.Short,
                Arms = Palette.Marble,
                Top = Forest,
                Bottom = Forest,
                Extras = [],
            },
            look =>
                look with
                {
                    Top = Palette.Leaf,
                    Hair = Ponytail,
                    HairColor = BrownHair,
                    Extras = [Apron(Palette.Cream), Bow(Palette.Cream)],
                },
            look =>
                look with
                {
                    Hair = Plaits,
                    HairColor = Blond,
                    Extras = [Apron(Palette.Marble), ShirtFront(Palette.Marble), Bow(Palette.Ruby)],
                },
            look =>
                look with
                {
                    Skin = Tan,
                    Hair = TwinBuns,
                    HairColor = Ginger,
                    Extras =
                    [
                        Apron(Lemon),
                        ShirtFront(Palette.Marble),
                        Hem(Palette.Marble),
                        Bow(Lemon),
                        Earrings(Gilt),
                    ],
                },
            look =>
                look with
                {
                    Hair = Long,
                    HairColor = PinkHair,
                    Shoes = Gilt,
                    Extras = [Apron(Gilt), Hem(Gilt), Necklace(Gilt), Crown(Gilt)],
                }
        );

    /// <summary>Broad, dark and behind sunglasses.</summary>
    public static IEnumerable<Look> Securers =>
        Qualities(
            new Look("Role_Securer")
            {
                Build = 1.25f,
                Top = Palette.Ink,
                Bottom = Palette.Ink,
                Shoes = Palette.Ink,
                Hair = Crop,
                Extras = [Shades()],
            },
            look => look with { Sleeves = Sleeves.Short, Skin = Tan, Extras = [StarPrint(Lemon)] },
            look =>
                look with
                {
                    Top = Navy,
                    Bottom = Navy,
                    Skin = Warm,
                    Extras = [PeakedCap(Navy, Palette.Steel), Badge(Palette.Steel), Belt(Palette.Ink)],
                },
            look =>
                look with
                {
                    Skin = Deep,
                    Hair = Bald,
                    Extras = [ShirtFront(Palette.Marble), Tie(Palette.Ruby), Beard],
                },
            look =>
                look with
                {
                    HairColor = Silver,
                    Extras =
                    [
                        PeakedCap(Palette.Marble, Gilt),
                        ShirtFront(Palette.Marble),
                        Tie(Gilt),
                        Epaulettes(Gilt),
                        Belt(Gilt),
                        Moustache,
                    ],
                }
        );

    /// <summary>A blue smock and a kerchief.</summary>
    public static IEnumerable<Look> Cleaners =>
        Qualities(
            new Look("Role_Cleaner")
            {
                IsWoman = true,
                Top = Sky,
                Bottom = Sky,
                Shoes = Lemon,
                Hair = Bob,
                Extras = [],
            },
            look =>
                look with
                {
                    Build = 1.12f,
                    HairColor = Silver,
                    Sleeves = Sleeves.Short,
                    Extras = [Kerchief(Palette.Cream), Apron(Palette.Cream)],
                },
            look => look with { Skin = Tan, Hair = Plaits, Extras = [Kerchief(Lemon), Apron(Lemon), Bib(Lemon)] },
            look =>
                look with
                {
                    Skin = Warm,
                    Top = Denim,
                    Bottom = Denim,
                    Legwear = Legwear.Skirt,
                    HairColor = BrownHair,
                    Extras = [Kerchief(Sky), Apron(Palette.Marble), Bib(Palette.Marble), Hem(Palette.Marble)],
                },
            look =>
                look with
                {
                    Top = Navy,
                    Bottom = Navy,
                    Legwear = Legwear.Skirt,
                    HairColor = Blond,
                    Shoes = Gilt,
                    Extras = [Kerchief(Gilt), Apron(Palette.Marble), Bib(Palette.Marble), Hem(Gilt), BowTie(Gilt)],
                }
        );

    /// <summary>Each quality changes the uniform and adds its own extras to the uniform's.</summary>
    private static IEnumerable<Look> Qualities(Look uniform, params Func<Look, Look>[] qualities) =>
        qualities
            .Select(quality => quality(uniform))
            .Select(
                (look, i) =>
                    look with
                    {
                        Model = $"{uniform.Model}_{i + 1:000}",
                        Extras = [.. uniform.Extras, .. look.Extras],
                    }
            );
}
