/*
 * Draws a base colour for the top, then the pants, then the shoes, since each choice limits the
 * next. ChooseBaseColor passes QuotaChoice the expected percentages and the running counts for
 * that gender and garment; ChooseGarmentColor then draws a hue and a shade within the ranges of
 * the base colour. The counts are static, so all callers share them until Reset.
 */
using static Orlwyn.Game.Core.People.Looks.GarmentManager.BaseColor;

namespace Orlwyn.Game.Core.People.Looks;

/// <summary>
/// Colours clothes so that the cabin looks like a real crowd: each colour about as often as people wear it, and a
/// top, pants and shoes that go together. Its counts run on from level to level.
/// </summary>
public static partial class GarmentManager
{
    /// <summary>The share of a range of saturation or brightness that counts as pale or dark.</summary>
    private const float LowShare = 0.25f;

    /// <summary>
    /// Indexed by gender, garment and base colour, just like the table of expected percentages that
    /// it is passed along with.
    /// </summary>
    private static readonly int[][][] colorObservedFrequencies =
        [.. Enum.GetValues<Gender>().Select(_ => NewCounts(Enum.GetValues<BaseColor>().Length))];

    private static readonly int[][] saturationAndBrightnessObservedFrequencies =
        NewCounts(Enum.GetValues<Shade>().Length);

    public enum Gender { Female, Male }

    public enum Garment { Top, Pants, Shoes }

    public enum BaseColor { Red, Orange, Yellow, Green, Blue, Purple, Brown, Black, Grey, White }

    /// <summary>
    /// Pale stands for low saturation and Dark for low brightness; SaturatedDark, for one, is high
    /// in the first and low in the second. The order is that of the columns in the table of shades.
    /// </summary>
    private enum Shade { Vivid, SaturatedDark, PaleBright, PaleDark }

    /// <summary>The colours of a top, pants and shoes.</summary>
    public static Color[] CalculateClothesColors(Gender gender)
    {
        var top = ChooseBaseColor(gender, Garment.Top, Enum.GetValues<BaseColor>());
        var topColor = ChooseGarmentColor(gender, Garment.Top, top);
        var pants = ChooseBaseColor(gender, Garment.Pants, FindPantsCompatibleColors(top));
        var pantsColor = ChooseGarmentColor(gender, Garment.Pants, pants);
        var shoes = ChooseBaseColor(gender, Garment.Shoes, FindShoesCompatibleColors(top, pants));
        return [topColor.ToColor(), pantsColor.ToColor(), ChooseGarmentColor(gender, Garment.Shoes, shoes).ToColor()];
    }

    public static BaseColor ChooseBaseColor(Gender gender, Garment garment, IReadOnlyList<BaseColor> allowedColors) =>
        (BaseColor)QuotaChoice.Choose(
            colorExpectedFrequencies[(int)gender][(int)garment],
            colorObservedFrequencies[(int)gender][(int)garment],
            color => allowedColors.Contains((BaseColor)color));

    public static HsbColor ChooseGarmentColor(Gender gender, Garment garment, BaseColor baseColor)
    {
        var (hues, saturations, brightnesses) = baseColorRanges[(int)baseColor];
        var hue = hues.Draw();
        // Black and white are drawn evenly from their whole ranges, without consulting the quota
        // of shades.
        var (saturation, brightness) = baseColor is Black or White
            ? (saturations.Draw(), brightnesses.Draw())
            : DrawShade(ChooseShade(garment), saturations, brightnesses);
        // The range of red crosses the end of the colour wheel, from 0.97 to 1.03, so a draw of
        // 1.02 becomes 0.02.
        if (hue >= 1)
            hue -= 1;

        // Only women's tops come in a strong purple.
        if (baseColor == Purple && (gender == Gender.Male || garment != Garment.Top))
            (saturation, brightness) = DrawShade(Shade.PaleDark, saturations, brightnesses);
        // The push is random and stops at the top of the range: a blue top of hue 0.55 gains
        // between 0 and 0.11, so it may also stay below the threshold.
        if (baseColor == Blue && hue < lightBlueThreasold[(int)garment])
            hue += Dice.Between(0, hues.Max - hue);

        var color = new HsbColor(hue, saturation, brightness);
        return baseColor is Blue or Green
            ? Muted(color, (baseColor == Blue ? maxSBBlue : maxSBGreen)[(int)garment], saturations.Min)
            : color;
    }

    /// <summary>
    /// Only orange and brown tops allow pants of their own base colour. Black, grey and white tops
    /// also rule out grey pants, and the last arm is for white.
    /// </summary>
    public static List<BaseColor> FindPantsCompatibleColors(BaseColor topBaseColor) => topBaseColor switch
    {
        Red => [Yellow, Green, Blue, Brown, Black, Grey, White],
        Orange => [Orange, Yellow, Green, Blue, Purple, Brown, Black, Grey, White],
        Yellow => [Red, Orange, Green, Blue, Purple, Brown, Black, Grey, White],
        Green => [Red, Orange, Brown, Black, Grey, White],
        Blue => [Orange, Brown, Black, Grey, White],
        Purple => [Orange, Yellow, Brown, Black, Grey, White],
        Brown => [Orange, Yellow, Blue, Brown, Grey, White],
        Black or Grey => [Red, Orange, Yellow, Green, Blue, Purple, Brown, White],
        _ => [Red, Orange, Yellow, Green, Blue, Purple, Brown, Black],
    };

    public static List<BaseColor> FindShoesCompatibleColors(BaseColor topBaseColor, BaseColor pantsBaseColor)
    {
        // Black is in the list whatever is worn, so there is always a choice. Duplicates do no
        // harm, as the list is only searched. An orange top over grey pants allows orange, grey,
        // black, brown and red.
        List<BaseColor> colors = [topBaseColor, pantsBaseColor, Black];
        var hasOrangeOrPurple = colors.Contains(Orange) || colors.Contains(Purple);
        if (hasOrangeOrPurple || colors.Contains(Red) || colors.Contains(Yellow))
            colors.Add(Brown);
        if (hasOrangeOrPurple)
            colors.Add(Red);
        return colors;
    }

    /// <summary>Forgets all colours handed out, as at the start of the program.</summary>
    public static void Reset()
    {
        // The counts are zeroed in place, as the arrays themselves are kept for the life of the
        // program.
        foreach (var counts in colorObservedFrequencies.SelectMany(ofGender => ofGender))
            Array.Clear(counts);
        foreach (var counts in saturationAndBrightnessObservedFrequencies)
            Array.Clear(counts);
    }

    private static int[][] NewCounts(int categories) => [.. Enum.GetValues<Garment>().Select(_ => new int[categories])];

    /// <summary>
    /// Shades are counted by garment alone, so women and men draw on the same quota.
    /// </summary>
    private static Shade ChooseShade(Garment garment) => (Shade)QuotaChoice.Choose(
        saturationAndBrightnessExpectedFrequencies[(int)garment],
        saturationAndBrightnessObservedFrequencies[(int)garment]);

    private static (float, float) DrawShade(Shade shade, Range saturations, Range brightnesses) => (
        saturations.DrawFromEnd(isLow: shade is Shade.PaleBright or Shade.PaleDark),
        brightnesses.DrawFromEnd(isLow: shade is Shade.SaturatedDark or Shade.PaleDark));

    /// <summary>Takes whatever saturation and brightness together have over a limit, partly from each.</summary>
    private static HsbColor Muted(HsbColor color, float limit, float leastSaturation)
    {
        var excess = color.Saturation + color.Brightness - limit;
        if (excess <= 0)
            return color;
        // Saturation gives up a random part of the excess, but never falls below the minimum of
        // its range; brightness takes the rest and has no such floor. Green pants with saturation
        // 0.6 and brightness 0.5 exceed their limit of 0.8 by 0.3; a draw of 0.5 takes 0.15 from
        // each, leaving 0.45 and 0.35.
        var paling = MathF.Min(excess * Dice.Unit, color.Saturation - leastSaturation);
        return color with { Saturation = color.Saturation - paling, Brightness = color.Brightness - (excess - paling) };
    }

    private readonly record struct Range(float Min, float Max)
    {
        public float Draw() => Dice.Between(Min, Max);

        public float DrawFromEnd(bool isLow)
        {
            // The low end is the first quarter of the range: for the saturation of blue, 0.52 to
            // 0.9, the divide is at 0.615. A range without width, like the saturation of grey,
            // gives its one value either way.
            var divide = Min + (Max - Min) * LowShare;
            return isLow ? Dice.Between(Min, divide) : Dice.Between(divide, Max);
        }
    }
}
