/*
 * Lays out the sprites held in static fields of the picture classes as captioned grids, one
 * screenshot per grid, and then shows the blood overlay on a plain sky colour. Sprites are found
 * by reflection, so a new public static field turns up without a change here.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Every pictogram, medal, hint and icon, each over its name.</summary>
public sealed class PicturesExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        studio.Resize(1920, 1080);
        Sheet(studio, "pictograms", columns: 7, typeof(Pictograms));
        studio.Resize(Screen.UsualWidth, Screen.UsualHeight);
        Sheet(studio, "medals-and-hints", columns: 5, typeof(MedalPictures), typeof(Hints), typeof(Marks));
        Sheet(studio, "icons", columns: 10, typeof(Icons));

        studio.Stage(() => Panels.NewCanvas().Surface("View", Palette.Sky, 0).Picture("Blood", BloodOverlay.Sprite));
        studio.Shoot("blood-overlay");
    }

    private static void Sheet(Studio studio, string name, int columns, params Type[] collections)
    {
        // Fields of other types are skipped. The values are read without an instance below, so a
        // public Sprite field in these classes has to be static.
        var sprites = collections.SelectMany(type => type.GetFields())
            .Where(field => field.FieldType == typeof(Sprite));
        studio.Stage(() =>
        {
            var sheet = Panels.NewCanvas().Backdrop().AsColumn(8);
            var cell = Canvas.DesignSize.X / columns;
            // Adds 12 for the caption, up to a limit: a cell 128 wide gets a row of 140, while
            // cells wider than 214 stay at 226.
            var height = MathF.Min(cell + 12, 226);
            foreach (var fields in sprites.Chunk(columns))
            {
                var row = sheet.Area("Row").Sized(0, height).AsRow(0);
                foreach (var field in fields)
                {
                    var place = row.Area(field.Name).Sized(cell, height);
                    place.Picture("Picture", (Sprite?)field.GetValue(null)).Inset(6, 0, 6, 22);
                    place.Caption("Name", field.Name, 14, Anchor.Bottom);
                }
            }
        });
        studio.Shoot(name);
    }
}
