/*
 * Builds the mesh of one bay between its floor and its ceiling. Make draws the carpet, side walls
 * and exit signs through a short-lived instance, then passes the same builder to OverheadModel for
 * what hangs above. A window or exit is drawn by the bay whose stretch contains its z, and the
 * wall panels are cut around it.
 */
using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>The shell of one bay of a saloon: carpet, side walls with their windows, and everything overhead.</summary>
internal sealed class SaloonModel(MeshBuilder mesh, AircraftDescription aircraft, Bay bay)
{
    private const float DadoHeight = 0.3f;
    private const float SeamWidth = 0.012f;
    private const float SignHeight = 1.5f;

    public static Mesh Make(AircraftDescription aircraft, Bay bay) => MeshBuilder.Make(mesh =>
    {
        new SaloonModel(mesh, aircraft, bay).Draw();
        OverheadModel.Draw(mesh, aircraft, bay);
    });

    private void Draw()
    {
        FloorModel.DrawCarpet(mesh, aircraft, bay.Stretch);
        var hatches = aircraft.Exits.Where(exit => bay.Stretch.Contains(exit.Z)).ToList();
        // Exits that share an opening are reduced to one, or the same hole and frame would be
        // drawn twice.
        mesh.OnBothSides(() => DrawWall([.. hatches.Select(hatch => hatch.Opening).Distinct()]));
        foreach (var hatch in hatches)
        {
            using (mesh.TurnedTo(hatch.Side, hatch.Z))
            using (mesh.OnWall(aircraft.Lining, 0, SignHeight))
                mesh.ExitSign(default, Vector3.Forward, width: 0.3f);
        }

        // One sign over the aisle serves all the hatches.
        if (hatches.Count == 0)
            return;
        // Average throws on an empty list, so the early return must come first. Hatches at z 4 and
        // 5 put the sign at 4.5.
        var z = hatches.Average(hatch => hatch.Z);
        mesh.ExitSign(new Vector3(aircraft.Aisles[0], aircraft.CeilingHeight - 0.08f, z), Vector3.Forward);
    }

    private void DrawWall(Opening[] hatches)
    {
        var (first, lining, top) = (mesh.VertexCount, aircraft.Lining, aircraft.Bins.Max(run => run.Shelf));
        var windows = aircraft.Windows.Where(window => bay.Stretch.Contains(window.Z)).ToList();
        // A stretch of no length at the bay's rear edge, grown by 0.006 each way, so the strip
        // straddles the joint.
        var seam = new Stretch(bay.Stretch.Rear, bay.Stretch.Rear).Grown(SeamWidth / 2);
        mesh.Use(Finish.Plastic, Decor.Steel).Wall(lining, bay.Stretch.Between(0, DadoHeight), []);
        mesh.Paint(Decor.Lining)
            .Wall(lining, bay.Stretch.Between(DadoHeight, top), [.. windows.Select(Trim.HoleFor), .. hatches]);

        // Neighbouring panels bend at different heights, and the seam also stops the daylight between them.
        mesh.Paint(Decor.Lining * 0.86f).Wall(lining.Grown(-0.001f), seam.Between(DadoHeight, top), []);
        mesh.Wall(lining.Grown(0.012f), seam.Grown(0.06f).Between(DadoHeight, top), []);
        foreach (var row in bay.Rows)
        {
            using (mesh.OnWall(lining, row.Z - 0.28f, 0.2f))
                mesh.Stick(Placards.Grille, Vector3.Forward * 0.012f, 0.6f, Vector3.Forward);
        }
        // Runs before the reveals and door frames are added, so the darkening towards the floor
        // leaves them alone.
        mesh.Shade(static (position, _) => 0.55f + 0.63f * Scalar.SmoothStep(-0.2f, 1.6f, position.Y), first);

        windows.ForEach(window => mesh.Reveal(aircraft, window));
        foreach (var hatch in hatches)
            ExitModel.DrawFrame(mesh, aircraft, hatch);
    }
}
