/*
 * Builds the steps for the spread of fire and smoke and for the player's seat, both around a
 * drawing of the cabin. CabinWithSpread draws the current wreck with the chosen spread, in full
 * for the first step and as it is at its start for the second. The six tiles below report to the
 * editor, and TileX spaces them alike on both pages. For a seat, each region also has a click area
 * and a drawing over the cabin, which take their state from the tile's toggle.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Editor;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.Editor.Choices;
using static Orlwyn.Content.Screens.Editor.EditorParts;

namespace Orlwyn.Content.Screens.Editor.Steps;

// This part: the two steps that are drawn on the cabin, above a row of six tiles.
internal sealed partial class LevelEditorScreen
{
    private const float TileWidth = 188;
    private const float TilePitch = 198;
    private const float CabinTop = 16;
    /// <summary>
    /// Lower than on the page before, as the bands of the regions are of their own height and the
    /// player is drawn at their upper edge.
    /// </summary>
    private const float RegionCabinTop = 40;
    private const float RegionTileHeight = 132;
    private const float BandHeight = 140;

    /// <summary>
    /// The order is that of the tiles from left to right, and the first item becomes part of the
    /// toggle's name.
    /// </summary>
    private static readonly (string Spread, Sprite Picture, string Chinese, string English)[] spreads =
    [
        (Spreads.FireFromTail, ChoicePictures.Spread(0, burns: true), "火从机尾蔓延", "Fire from the tail"),
        (Spreads.FireFromWings, ChoicePictures.Spread(0.5f, burns: true), "火从机翼蔓延", "Fire from the wings"),
        (Spreads.FireFromHead, ChoicePictures.Spread(1, burns: true), "火从机头蔓延", "Fire from the nose"),
        (Spreads.SmokeFromTail, ChoicePictures.Spread(0, burns: false), "烟从机尾蔓延", "Smoke from the tail"),
        (Spreads.SmokeFromHead, ChoicePictures.Spread(1, burns: false), "烟从机头蔓延", "Smoke from the nose"),
        (Spreads.None, ChoicePictures.Spread(null, burns: false), "无火无烟", "No fire, no smoke"),
    ];

    /// <summary>
    /// Indexed by region, so it must match SeatRegions.All in order and length, from the front of
    /// the cabin to its rear.
    /// </summary>
    private static readonly (string Chinese, string English)[] regionNames =
    [
        ("前舱", "Front"), ("机翼前方", "Ahead of the wings"), ("翼上出口", "Overwing exits"),
        ("机翼上方", "Over the wings"), ("机翼后方", "Behind the wings"), ("后舱", "Rear"),
    ];

    /// <summary>
    /// Centres six places on the middle of the card: place 0 lies at -2.5 × 198 = -495 and place 5
    /// at 495, with 10 between tiles.
    /// </summary>
    private static float TileX(int place) => (place - 2.5f) * TilePitch;

    /// <summary>
    /// The wreck and the chosen spread are compared each frame, and the cabin is redrawn when
    /// either changes. Anything more that the drawing comes to depend on should join them, or the
    /// picture could go stale.
    /// </summary>
    private SceneObject CabinWithSpread(SceneObject card, bool atItsStart) => card.LivePicture(
        "Cabin", CabinPlan.Width, CabinPlan.Height,
        () => (Wreck: Wreck.Of(Holder.currentTollhexScenario), Holder.currentFireAndSmokeDynamics),
        (pen, shown) =>
        {
            var sketch = CabinSketch.Of(shown.Wreck, Spreads.ChosenIn(Holder).At(Holder.Place));
            CabinPlan.Draw(pen, atItsStart ? sketch.AtItsStart : sketch);
        });

    private void AddSpreads()
    {
        var page = AddStep(2, "DangerPanel", "火和烟如何蔓延？", "How do fire and smoke spread?");
        page.Hint("可选的蔓延方式取决于地点和受损情况。", "What can happen depends on the place and on the damage.");
        var card = page.BodyCard();
        CabinWithSpread(card, atItsStart: false).At(Anchor.Top, 0, -CabinTop);
        foreach (var (place, (spread, picture, chinese, english)) in spreads.Index())
        {
            // The padlock copies the tile's position and size at the moment it is added, so it has
            // to come after the tile is placed.
            var tile = card.ChoiceTile($"S{spread}Toggle", TileWidth, 194, editor.ChangeFireSmokeDynamicsToggle)
                .At(Anchor.Bottom, TileX(place), 20).WithPadlock();
            tile.Picture("Picture", picture).Sized(ChoicePictures.Width, ChoicePictures.Height).At(Anchor.Top, 0, -8);
            tile.Label("Text", chinese, english, 21, bold: true).At(Anchor.Bottom, 0, 12);
        }
    }

    private void AddSeatRegions()
    {
        var page = AddStep(3, "UserLocationPanel", "你坐在哪里？", "Where do you sit?");
        page.Hint("你不能坐在火中，也不能坐在断裂的机头里。", "You cannot sit in the fire, or in a nose that breaks off.");
        var card = page.BodyCard();
        CabinWithSpread(card, atItsStart: true).At(Anchor.Top, 0, -RegionCabinTop);
        foreach (var region in Enumerable.Range(0, SeatRegions.All.Count))
            AddSeatRegion(card, region);
    }

    private void AddSeatRegion(SceneObject card, int region)
    {
        var (from, to) = SeatRegions.All[region];
        // The plan measures x from its left edge but the card from its middle, so half the plan's
        // width is taken off.
        var (left, right) = (CabinPlan.XOf(from) - CabinPlan.Width / 2, CabinPlan.XOf(to) - CabinPlan.Width / 2);
        // Regions count from the front while places count from the left, where the rear is drawn,
        // so the order is turned round: of six, region 0 goes to place 5. The cabin's middle is
        // measured downwards from the card's top.
        var (x, cabinY) = (TileX(SeatRegions.All.Count - 1 - region), RegionCabinTop + CabinPlan.Height / 2);

        var tile = card.ChoiceTile($"M{region}Toggle", TileWidth, RegionTileHeight, editor.ChangeMapPlaceToggle)
            .At(Anchor.Bottom, x, 20).WithPadlock();
        var (chinese, english) = regionNames[region];
        tile.Label("Text", chinese, english, bold: true).At(Anchor.Top, 0, -18);
        // The rows are numbered from the front, so the end nearer the nose, "to", gives the lower
        // number and comes first.
        tile.Panel("Rows", 140, 32, Palette.Mist, Shapes.Pill).At(Anchor.Bottom, 0, Gap)
            .Caption("Text", $"排 Rows {CabinPlan.RowAt(to)}–{CabinPlan.RowAt(from)}", 16);

        // The region on the cabin belongs to the tile, and so can be clicked as well.
        tile.Area("Reach").With(new Image { Color = Color.Clear }).Sized(right - left, BandHeight)
            .At(Anchor.Bottom, (left + right) / 2 - x, BodyHeight - cabinY - BandHeight / 2 - 20);

        // The toggle is the single source of the region's state: a choice or a lock made anywhere
        // redraws the band as soon as the pair differs.
        var toggle = tile.Require<Toggle>();
        card.LivePicture("Region", BodyWidth, BodyHeight, () => (toggle.IsOn, toggle.Interactable), (pen, state) =>
        {
            // Moves the origin to the middle of the cabin, so that the band can be drawn evenly
            // about y = 0. The tile's top is given from there too: its 20 of margin and its height
            // are taken off what remains below.
            using var middle = pen.At(BodyWidth / 2, cabinY);
            DrawRegion(pen, left, right, new Vector2(x, BodyHeight - cabinY - 20 - RegionTileHeight), state);
        });
    }

    private static void DrawRegion(
        Pen pen, float left, float right, Vector2 tileTop, (bool IsChosen, bool IsOpen) state)
    {
        var (band, middle) = (Paths.Box(left, -BandHeight / 2, right - left, BandHeight, 8), (left + right) / 2);
        // Being chosen goes before being open or locked, so a chosen region is yellow whatever its
        // lock says.
        var line = state.IsChosen ? Palette.SafetyYellow : state.IsOpen ? Palette.Blue : Palette.Slate.WithAlpha(0.45f);
        var (x, y) = (tileTop.X, tileTop.Y);
        // A curve from the band's lower edge to the tile's top; both control points lie straight
        // above or below an end, so it leaves and arrives upright. Invariant formatting is needed
        // because a culture with decimal commas would write 1.5 as "1,5", which a path reads as
        // two numbers.
        var lead = FormattableString.Invariant($"M{middle} {BandHeight / 2} C{middle} {y - 20} {x} {y - 70} {x} {y}");
        // The line and the band are joined into one path and so get the same colour and width in a
        // single stroke.
        pen.Stroke(lead + band, line, state.IsChosen ? 5 : 2);
        if (state.IsChosen)
        {
            pen.Fill(band, Palette.SafetyYellow.WithAlpha(0.45f));
            CabinPlan.DrawPlayer(pen, new Vector2(middle, -BandHeight / 2));
        }
        else if (!state.IsOpen)
        {
            pen.Fill(band, Palette.Slate.WithAlpha(0.4f));
            pen.Place(LiveParts.Padlock, middle, -BandHeight / 2, 30);
        }
    }
}
