/*
 * Gives each area its look by mapping an area id to a floor, an accent and a light colour, with a
 * rug colour for some. Of makes a new record on each call. The floor in it is an action, which
 * does its work only when it is invoked with a mesh builder and a patch.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>What tells an area from the next: its floor, the neon inlaid round it, and the colour of its light.</summary>
public sealed record AreaStyle(Action<MeshBuilder, Patch> Floor, Color Accent, Color Light)
{
    /// <summary>The colour of the rugs under its seats, where it has any.</summary>
    public Color? Rug { get; init; }

    /// <summary>
    /// Ids without an arm of their own get the last one, a carpet with NeonAmber and no rug, so a
    /// new area takes that look without any error until it is added here. Accents repeat, as
    /// NeonPink does for RoseBooths, Bowling and GameCorner, so an accent alone doesn't tell which
    /// area it belongs to.
    /// </summary>
    public static AreaStyle Of(int areaId) =>
        areaId switch
        {
            AreaIds.Entrance => new(Floors.Checker(Color.Hex(0x2B2248), Color.Hex(0x4A3D72), 0.6f), Brass, WarmLight),
            AreaIds.MainBar => new(Floors.Planks(Color.Hex(0x8A5538)), NeonAmber, Color.Hex(0xFFB870)),
            AreaIds.Tables => new(Floors.Tiles(Color.Hex(0x4A3C7C), 0.95f), NeonViolet, WarmLight)
            {
                // Set once the constructor has run. Arms without such an initialiser leave Rug
                // null, so code that reads it must allow for that.
                Rug = Color.Hex(0x34507E),
            },
            AreaIds.RoseBooths => new(
                Floors.Carpet(Color.Hex(0x5E2352), Color.Hex(0x7A2D62)),
                NeonPink,
                Color.Hex(0xFF8FB8)
            )
            {
                Rug = Color.Hex(0x9A2C62),
            },
            AreaIds.LagoonBooths => new(
                Floors.Bubbles(Color.Hex(0x1B4766), Color.Hex(0x236080)),
                NeonCyan,
                Color.Hex(0x8FE8FF)
            )
            {
                Rug = Color.Hex(0xC9B58F),
            },
            AreaIds.AmberBooths => new(Floors.Parquet(Color.Hex(0x7A4A2E)), NeonAmber, Color.Hex(0xFFB060))
            {
                Rug = Color.Hex(0x7E2F2F),
            },
            AreaIds.RoyalBooths => new(Floors.Inlaid(Color.Hex(0x7F72A8), Brass), Brass, Color.Hex(0xFFE3B8))
            {
                // Brass is passed twice above, to the floor and as the accent, so changing the
                // metal of this area takes both.
                Rug = Color.Hex(0x3E2382),
            },
            AreaIds.TapRoom => new(Floors.Bricks(Color.Hex(0x8C4A42)), NeonGreen, Color.Hex(0xFFC890)),
            AreaIds.Stage => new(Floors.Tiles(Color.Hex(0x2F2860), 0.8f), NeonCyan, NeonViolet),
            AreaIds.Darts => new(
                Floors.Stripes(Color.Hex(0x1F5A4C), Color.Hex(0x1A4C42)),
                NeonGreen,
                Color.Hex(0xE0FFC8)
            ),
            AreaIds.LongBar => new(
                Floors.Sprinkled(Color.Hex(0x232A66), [Cream, NeonCyan, NeonAmber]),
                NeonViolet,
                Color.Hex(0xB8C4FF)
            ),
            AreaIds.Bowling => new(
                Floors.Checker(Color.Hex(0x8E2C48), Color.Hex(0x9A8CA8), 0.55f),
                NeonPink,
                Color.Hex(0xFFE8D0)
            ),
            AreaIds.Toilets => new(Floors.Checker(Color.Hex(0x93A9C4), Color.Hex(0x477AA4), 0.42f), NeonCyan, Glass),
            AreaIds.StaffRoom => new(Floors.Tiles(Color.Hex(0x667384), 0.65f), Steel, WarmLight),
            AreaIds.GameCorner => new(Floors.Sprinkled(Color.Hex(0x2A1850), Neons), NeonPink, Color.Hex(0xC08FFF)),
            _ => new(Floors.Carpet(Color.Hex(0x4A2A38), Color.Hex(0x603644)), NeonAmber, Color.Hex(0xFFF0C0)),
        };
}
