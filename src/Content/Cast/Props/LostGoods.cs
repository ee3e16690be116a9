/*
 * Registers a world object and a portrait for each lost item, both drawn by the same modelling
 * method. The world object wraps that model in turns that suit the way a window stands it up,
 * while the portrait uses the model as it is. An item's place in the list decides its name, which
 * both registrations share.
 */
namespace Afterglow.Content.Cast;

/// <summary>The things that guests lose, drawn large enough to be found.</summary>
public static class LostGoods
{
    public static void Register()
    {
        // The order sets the names: Handbag is Item_Goods_001 and Guitar Item_Goods_004.
        // Reordering the list would give existing names other models.
        foreach (
            (int index, Action<MeshBuilder> model) in ((Action<MeshBuilder>[])[Handbag, Phone, Watch, Guitar]).Index()
        )
        {
            string name = $"Item_Goods_{index + 1:000}";
            Resources.RegisterTemplate(HandProps.Folder + name, root => Furnish(root, name, model));
            Resources.Register(
                "Portrait/" + name,
                () =>
                    Picture.FromModel(
                        "Portrait/" + name,
                        new Portrait(MeshBuilder.Shared("portrait/" + name, model)) { View = new(14, 160, 0) }
                    )
            );
        }
    }

    // The bulletin window stands the first child up by turning it −90 about x, so that is how it always stands.
    private static void Furnish(SceneObject root, string name, Action<MeshBuilder> model)
    {
        SceneObject item = root.AddChild("Item");
        item.Transform.LocalEulerAngles = new(-90, 0, 0);
        item.Show(
            name,
            mesh =>
            {
                mesh.Fineness = 2;
                // The outer pitch cancels the −90 of the item's transform, so the model ends
                // upright; the inner scope then turns and enlarges it about its own upright axis.
                using (mesh.At(Vector3.Zero, pitch: 90))
                using (mesh.At(Vector3.Zero, yaw: -20, scale: 1.2f))
                    model(mesh);
            }
        );
        root.Add(new NavAgent { Enabled = false });
        CastCatalog.MakeTappable(root);
    }

    private static void Handbag(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(0.56f, 0.38f, 0.22f), Palette.Ruby, 0.07f);
        mesh.Block(new(0, 0.2f, 0.01f), new(0.54f, 0.2f, 0.24f), Tones.Wine, 0.05f);
        mesh.Ball(new(0, 0.22f, 0.13f), 0.045f, Tones.Gold.Glowing(0.4f));
        // A torus lies flat, so it is pitched upright, and half of the ring is enough for the
        // handle.
        using (mesh.At(new(0, 0.38f, 0), pitch: -90))
            mesh.Torus(Vector3.Zero, 0.18f, 0.024f, Tones.Gold, 8, -90, 90);
    }

    private static void Phone(MeshBuilder mesh)
    {
        using MeshBuilder.Scope leaning = mesh.At(Vector3.Zero, pitch: -14);
        mesh.Block(Vector3.Zero, new(0.36f, 0.66f, 0.06f), Tones.PinkHair, 0.03f);
        mesh.Panel(new(0, 0.335f, 0.032f), new(0.3f, 0.56f), Tones.Navy.Glowing());
        // Three columns by three rows, filled from the top left. Icon 5 has column 2 and row 1, so
        // it sits at x 0.09, y 0.42. Their z of 0.035 keeps them just in front of the screen at
        // 0.032.
        for (int i = 0; i < 9; i++)
            mesh.Panel(
                new(0.09f * (i % 3 - 1), 0.53f - 0.11f * (i / 3), 0.035f),
                new(0.065f),
                Palette.Neons[i % 5].Glowing()
            );
    }

    private static void Watch(MeshBuilder mesh)
    {
        // The profile is a rectangle that repeats its first point to close the strap's section.
        // The roll lays the lathe's axis along x, so the strap loops behind the watch and its
        // front runs into the case.
        using (mesh.At(new(0, 0.28f, -0.14f), roll: 90))
            mesh.Lathe(
                Vector3.Zero,
                [new(0.23f, -0.08f), new(0.27f, -0.08f), new(0.27f, 0.08f), new(0.23f, 0.08f), new(0.23f, -0.08f)],
                Palette.Wood
            );
        mesh.Rod(new(0, 0.28f, 0.08f), new(0, 0.28f, 0.17f), 0.2f, Tones.Gold.Glowing(0.3f), 12);
        mesh.Oval(new(0, 0.28f, 0.173f), 0.16f, 0.16f, Palette.Marble.Glowing(0.4f), 12);
        mesh.Tube([new(-0.07f, 0.33f, 0.18f), new(0, 0.28f, 0.18f), new(0.08f, 0.38f, 0.18f)], 0.012f, Palette.Ink);
        mesh.Ball(new(-0.21f, 0.28f, 0.125f), 0.035f, Tones.Gold);
    }

    private static void Guitar(MeshBuilder mesh)
    {
        using MeshBuilder.Scope leaning = mesh.At(Vector3.Zero, pitch: -12, roll: 14);
        mesh.Rod(new(0, 0.2f, -0.045f), new(0, 0.2f, 0.045f), 0.2f, Tones.Ginger, 12);
        // Slightly thinner than the lower round, so that their overlapping faces don't share a
        // plane and flicker.
        mesh.Rod(new(0, 0.42f, -0.044f), new(0, 0.42f, 0.044f), 0.145f, Tones.Ginger, 12);
        mesh.Oval(new(0, 0.34f, 0.047f), 0.06f, 0.06f, Palette.Ink);
        mesh.Block(new(0, 0.42f, 0.04f), new(0.06f, 0.38f, 0.03f), Palette.DarkWood);
        mesh.Block(new(0, 0.78f, 0.035f), new(0.1f, 0.12f, 0.04f), Palette.Cream, 0.015f);
        mesh.Block(new(0, 0.15f, 0.05f), new(0.14f, 0.035f, 0.02f), Palette.DarkWood);
        // The strings' z of 0.062 clears the bridge, whose front is at 0.06, and the neck at
        // 0.055.
        mesh.Row(
            new(-0.016f, 0.48f, 0.062f),
            new(0.016f, 0.48f, 0.062f),
            3,
            _ => mesh.Panel(Vector3.Zero, new(0.005f, 0.62f), Palette.Marble)
        );
    }
}
