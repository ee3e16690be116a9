/*
 * Adds toilet and staff room furniture, part by part, to the mesh builder it is given. The methods
 * neither call each other nor keep state, so each can change alone. Paired parts are written for
 * positive x and BothSides adds the other; Row repeats a part at even steps from its first point
 * to its last, each copy modelled around its own origin. Block stands on the point it gets, while
 * Box is centred on it.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>The fittings of the toilets and the staff room, which have one level only.</summary>
public static class BackRoomModels
{
    public const float DoorWidth = 1.1f;

    private static readonly Color stall = Color.Hex(0x3F8FB0);

    public static void Stall(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            mesh.Block(new(0.62f, 0.1f, 0), new(0.06f, 1, 1.6f), stall, 0.02f);
            mesh.Block(new(0.6f, 0, 0.76f), new(0.09f, 1.18f, 0.09f), Steel, 0.02f);
        });
        mesh.Block(new(0, 0.35f, -0.66f), new(0.5f, 0.5f, 0.22f), Marble, 0.05f);
        mesh.Lathe(
            new(0, 0, -0.3f),
            [new(0.16f, 0), new(0.14f, 0.15f), new(0.26f, 0.34f), new(0.26f, 0.39f), new(0.16f, 0.39f)],
            Marble
        );
        // The water lies 0.03 below the rim and is 0.01 wider than the opening of 0.16, so no gap
        // shows at its edge.
        mesh.Disc(new(0, 0.36f, -0.3f), 0.17f, NeonCyan.Lighter(0.3f));
        mesh.Rod(new(0.5f, 0.6f, -0.2f), new(0.5f, 0.6f, -0.04f), 0.08f, Color.White, 8);
    }

    /// <summary>The door hangs from its hinge along x with z up, as the rules turn it on its back to close it.</summary>
    public static void StallDoor(MeshBuilder mesh)
    {
        // Everything below is modelled upright in x and y, then tipped so that height runs along
        // z. The door starts at x = 0, which keeps the hinge at the origin.
        using var _ = mesh.At(Vector3.Zero, pitch: 90);
        mesh.Block(new(DoorWidth / 2, 0.18f, 0), new(DoorWidth, 0.9f, 0.05f), stall.Lighter(0.2f), 0.02f);
        mesh.Cutout(new(DoorWidth / 2, 0.78f, 0), MeshBuilder.StarOutline(0.15f), 0.07f, Cream);
        mesh.Ball(new(DoorWidth - 0.12f, 0.62f, 0.04f), 0.045f, Brass, 6);
    }

    public static void WashBasin(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(1.5f, 0.55f, 0.44f), stall.Darker(0.25f), 0.03f);
        mesh.Block(new(0, 0.55f, 0), new(1.6f, 0.08f, 0.5f), Marble, 0.03f);
        mesh.BothSides(() =>
        {
            mesh.Disc(new(0.4f, 0.64f, 0.03f), 0.17f, NeonCyan.Lighter(0.4f));
            mesh.Tube([new(0.4f, 0.63f, -0.18f), new(0.4f, 0.78f, -0.17f), new(0.4f, 0.76f, -0.05f)], 0.022f, Steel);
            mesh.Box(new(0.4f, 1.15f, -0.22f), new(0.62f, 0.68f, 0.04f), WarmLight.Glowing(), 0.02f);
            // The box behind has its front at -0.2, so this panel at -0.19 just clears it; on one
            // plane the two would flicker.
            mesh.Wash(new(0.4f, 1.15f, -0.19f), new(0.54f, 0.6f), stall.Glowing(0.4f), Glass.Glowing(0.5f));
        });
    }

    public static void StaffBench(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh.Block(new(0.95f, 0, 0), new(0.08f, 0.3f, 0.5f), Iron));
        mesh.Row(
            new(-0.75f, 0, 0),
            new(0.75f, 0, 0),
            3,
            _ =>
            {
                // Seats of 0.73 at steps of 0.75 leave gaps of 0.02. Their tops end 0.04 below
                // ChairSeat and follow it.
                mesh.Block(
                    new(0, FurnitureSizes.ChairSeat - 0.16f, 0),
                    new(0.73f, 0.12f, 0.55f),
                    Color.Hex(0xE08A3C),
                    0.05f
                );
                mesh.Block(new(0, 0.36f, -0.26f), new(0.7f, 0.45f, 0.08f), Color.Hex(0xE08A3C), 0.04f);
            }
        );
    }

    public static void Lockers(MeshBuilder mesh) =>
        mesh.Row(
            new(-0.4f, 0, 0),
            new(0.4f, 0, 0),
            3,
            i =>
            {
                mesh.Block(Vector3.Zero, new(0.39f, 1.7f, 0.48f), Teal.Darker(0.1f + i % 2 * 0.15f), 0.02f);
                // This row runs upwards, at 1.3, 1.4 and 1.5, and 0.005 in front of the locker's
                // face at 0.24.
                mesh.Row(
                    new(0, 1.3f, 0.245f),
                    new(0, 1.5f, 0.245f),
                    3,
                    _ => mesh.Panel(Vector3.Zero, new(0.24f, 0.035f), Ink)
                );
                mesh.Box(new(-0.11f, 0.9f, 0.25f), new(0.04f, 0.16f, 0.04f), Steel);
            }
        );
}
