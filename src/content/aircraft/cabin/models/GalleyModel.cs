/*
 * Adds galley fronts, a free-standing cart and flat doors to the mesh builder as extension
 * methods, to be called inside a frame that the caller has set. A galley is a row of equal slots,
 * each with a cart front, an appliance and a locker drawn by the private methods about the slot's
 * middle. The free cart reuses the same front at both its ends. Depths along +z are layered by a
 * few thousandths so that panels show in front of the plates behind them.
 */
using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>The fronts of galleys and of the doors in flat walls. Each stands at the origin and faces +z.</summary>
internal static class GalleyModel
{
    /// <summary>
    /// The pitch of the slots. The fronts are drawn 0.02 to 0.03 narrower, and the dark back panel
    /// shows between them.
    /// </summary>
    private const float CartWidth = 0.31f;
    private const float CounterHeight = 1.04f;

    private static Vector3 Out => Vector3.Forward;

    extension(MeshBuilder mesh)
    {
        /// <summary>As many carts as fit, under a counter with ovens, coffee makers and lockers.</summary>
        public void Galley(float room, float height, Decor decor)
        {
            // The cast rounds down: a room of 2 gives 1.94 / 0.31 = 6.26, so 6 carts and a width
            // of 1.9. A room below 0.37 gives no slots at all.
            var count = (int)((room - 0.06f) / CartWidth);
            var width = count * CartWidth + 0.04f;
            mesh.Use(Finish.Plastic, Decor.Charcoal).Panel(new(0, height / 2, 0.004f), new(width, height), Out);
            mesh.Use(Finish.Metal, Decor.Grey)
                .RoundedBox(new(0, CounterHeight, 0.02f), new(width, 0.04f, 0.14f), 0.012f);
            // At 1.44 the light fits between the appliances, which end at 1.405, and the lockers,
            // which start at 1.47.
            mesh.Use(Finish.Lamp, Color.White)
                .Panel(new(0, CounterHeight + 0.4f, 0.01f), new(width - 0.04f, 0.02f), Out);
            for (var slot = 0; slot < count; slot++)
            {
                // Centres the row on the origin: three slots stand at -0.31, 0 and 0.31. The frame
                // ends with each pass, so the offsets do not add up.
                using var frame = mesh.At(Vector3.Right * (slot - (count - 1) / 2f) * CartWidth);
                DrawCart(mesh, decor);
                // Slots 1, 4, 7 and so on get a coffee maker, the others an oven.
                DrawAppliance(mesh, isOven: slot % 3 != 1);
                // The locker fills what is left above, so the height has to be more than 1.49.
                DrawLocker(mesh, CounterHeight + 0.43f, height - 0.02f);
            }
        }

        /// <summary>A cart out of its slot, on its wheels, with the origin under its middle.</summary>
        public void Cart(Decor decor)
        {
            const float Length = 0.78f, Side = CartWidth / 2 - 0.01f;
            mesh.Use(Finish.Metal, Decor.Grey).RoundedBox(new(0, 0.55f, 0), new(2 * Side, 0.94f, Length), 0.02f);
            // Details are drawn for one side and one end only, and the half turn repeats them on
            // the other. Wheels are mirrored as well, so two passes give four.
            foreach (var heading in (float[])[0, 180])
            {
                using var half = mesh.At(default, new Vector3(0, heading, 0));
                mesh.Use(Finish.Plastic, decor.Accent)
                    .Panel(new(Side + 0.002f, 0.72f, 0), new(0.68f, 0.3f), Vector3.Right);
                mesh.Paint(Decor.Charcoal).Box(new(Side, 0.13f, 0), new(0.02f, 0.04f, Length));
                mesh.OnBothSides(() => mesh.Cylinder(new(0.08f, 0.05f, 0.3f), new(0.13f, 0.05f, 0.3f), 0.05f));
                // Sunk 0.02 into the body, so that the front, 0.035 deep, stands out by 0.015.
                using (mesh.At(Out * (Length / 2 - 0.02f)))
                    DrawCart(mesh, decor);
            }
        }

        /// <summary>A door in its frame, with a placard at eye height.</summary>
        public void FlatDoor(Placard placard, float width, float height)
        {
            mesh.Use(Finish.Plastic, Decor.Slate).Panel(new(0, height / 2, 0.004f), new(width + 0.05f, height), Out);
            mesh.Paint(Decor.Grey * 1.08f).Plaque(new(0, height / 2, 0), new(width, height - 0.05f), 0.014f, Out);
            // The fixed 0.08 keeps squarer placards from coming out too small: CrewOnly, 288 by
            // 88, becomes about 0.31 wide and Lavatory, 160 by 112, 0.18.
            mesh.Stick(placard, new(0, 1.47f, 0.017f), 0.07f * placard.Aspect + 0.08f, Out);
            mesh.Stick(Placards.Grille, new(0, 0.2f, 0.017f), width * 0.75f, Out);
            mesh.Use(Finish.Metal, Decor.Slate)
                .RoundedBox(new(width / 2 - 0.1f, 1, 0.03f), new(0.11f, 0.025f, 0.035f), 0.01f);
            mesh.Use(Finish.Plastic, Palette.ExitGreen)
                .Panel(new(width / 2 - 0.1f, 1.08f, 0.017f), new(0.07f, 0.03f), Out);
        }
    }

    private static void DrawCart(MeshBuilder mesh, Decor decor)
    {
        mesh.Use(Finish.Metal, Decor.Grey).Plaque(new(0, 0.54f, 0), new(CartWidth - 0.02f, 0.9f), 0.035f, Out);
        mesh.Use(Finish.Plastic, decor.Accent).Panel(new(0, 0.72f, 0.037f), new(CartWidth - 0.07f, 0.12f), Out);
        mesh.Paint(Decor.Charcoal).Box(new(0, 0.9f, 0.05f), new(0.2f, 0.02f, 0.03f));
        mesh.Box(new(0.09f, 0.53f, 0.04f), new(0.035f, 0.08f, 0.012f));
        mesh.Paint(Palette.WarningRed).Box(new(-0.04f, 0.06f, 0.03f), new(0.05f, 0.025f, 0.05f));
        // Uses the red set for the pedal before it, so it has to come before the change to green.
        mesh.Box(new(0, 0.99f, 0.045f), new(0.025f, 0.06f, 0.015f));
        mesh.Paint(Palette.ExitGreen).Box(new(0.04f, 0.06f, 0.03f), new(0.05f, 0.025f, 0.05f));
    }

    private static void DrawAppliance(MeshBuilder mesh, bool isOven)
    {
        const float Middle = CounterHeight + 0.2f;
        mesh.Use(Finish.Metal, Decor.Steel).Plaque(new(0, Middle, 0), new(CartWidth - 0.03f, 0.33f), 0.02f, Out);
        mesh.Use(Finish.Plastic, Decor.Charcoal).Panel(new(0, Middle - 0.035f, 0.022f), new(0.21f, 0.2f), Out);
        mesh.Paint(isOven ? Palette.SafetyYellow : Palette.Sky)
            .Panel(new(-0.06f, Middle + 0.11f, 0.022f), new(0.08f, 0.03f), Out);
        // Set before the branch because the oven's handle and the coffee pot are both of this
        // metal.
        mesh.Use(Finish.Metal, Decor.Bright);
        if (isOven)
            mesh.Box(new(0, Middle + 0.04f, 0.035f), new(0.17f, 0.014f, 0.02f));
        else
            mesh.Cylinder(new(0, Middle - 0.14f, 0.03f), new(0, Middle + 0.02f, 0.03f), 0.058f, 10, endRadius: 0.042f);
    }

    private static void DrawLocker(MeshBuilder mesh, float bottom, float top)
    {
        mesh.Use(Finish.Metal, Decor.Grey)
            .Plaque(new(0, (bottom + top) / 2, 0), new(CartWidth - 0.02f, top - bottom), 0.025f, Out);
        mesh.Use(Finish.Plastic, Decor.Charcoal).Panel(new(0, bottom + 0.1f, 0.027f), new(0.1f, 0.025f), Out);
        // The latch reaches from 0.0125 below the locker's lower edge to 0.0425 above it.
        mesh.Paint(Palette.WarningRed).Box(new(0.09f, bottom + 0.015f, 0.03f), new(0.02f, 0.055f, 0.015f));
    }
}
