/*
 * Checks how clothes get their colours: a base colour is drawn, shoes are matched to top and
 * pants, a shade is varied within limits, and hue, saturation and brightness become red, green and
 * blue. GarmentManager is static and remembers earlier draws, so the constructor resets it;
 * without that, the counts would depend on which test ran before.
 */
using static Orlwyn.Game.Core.People.Looks.GarmentManager;
using static Orlwyn.Game.Core.People.Looks.GarmentManager.BaseColor;

namespace Orlwyn.Tests.Game.Core.People.Looks;

public sealed class GarmentManagerTests : WorldTest
{
    public GarmentManagerTests() => Reset();

    [Fact]
    public void Colours_keep_to_how_often_they_are_worn_and_to_those_allowed()
    {
        // The list is filled at once, since counting over a lazy query would draw new colours each
        // time.
        var tops = Enumerable.Range(0, 200)
            .Select(_ => ChooseBaseColor(Gender.Male, Garment.Top, Enum.GetValues<BaseColor>())).ToList();

        Assert.Equal(Blue, tops[0]);
        // A quarter of 200 draws are blue and about one in forty is orange. Bands this narrow hold
        // only if draws are steered by what was drawn before, not by plain chance.
        Assert.InRange(tops.Count(color => color == Blue), 50, 52);
        Assert.InRange(tops.Count(color => color == Orange), 4, 6);
        Assert.Equal(Yellow, ChooseBaseColor(Gender.Male, Garment.Shoes, [Yellow]));
    }

    /// <summary>
    /// Order matters: the colours of top and pants come first, then black, then those that suit the
    /// pair. Grey pants leave nothing beyond black.
    /// </summary>
    [Theory]
    [InlineData(Blue, Orange, new[] { Blue, Orange, Black, Brown, Red })]
    [InlineData(Blue, Grey, new[] { Blue, Grey, Black })]
    [InlineData(Yellow, Green, new[] { Yellow, Green, Black, Brown })]
    public void Shoes_go_with_top_and_pants(BaseColor top, BaseColor pants, BaseColor[] shoes) =>
        Assert.Equal(shoes, FindShoesCompatibleColors(top, pants));

    [Fact]
    public void Reds_wrap_greens_are_muted_and_only_womens_tops_are_a_strong_purple()
    {
        // Hue is a circle with red at 0, so its range runs from 0.97 over the end to 0.03. The
        // value 1 is left out because it equals 0.
        Assert.All(Draw(Gender.Male, Garment.Top, Red), red => Assert.True(red.Hue is <= 0.03f or (>= 0.97f and < 1)));
        Assert.All(Draw(Gender.Male, Garment.Pants, Green), green =>
            Assert.True(green.Saturation + green.Brightness <= 0.8001f && green.Saturation >= 0.2999f));
        Assert.Contains(Draw(Gender.Female, Garment.Top, Purple), IsStrong);
        Assert.DoesNotContain(Draw(Gender.Female, Garment.Pants, Purple), IsStrong);
        Assert.DoesNotContain(Draw(Gender.Male, Garment.Top, Purple), IsStrong);

        static bool IsStrong(HsbColor purple) => purple.Saturation > 0.54f || purple.Brightness > 0.451f;

        static HsbColor[] Draw(Gender gender, Garment garment, BaseColor color) =>
            [.. Enumerable.Range(0, 100).Select(_ => ChooseGarmentColor(gender, garment, color))];
    }

    /// <summary>
    /// In the second case a hue of 0.25 is 1.5 sixths of the circle, halfway from yellow to green,
    /// so red is half of 0.8. In the third, half saturation lifts the other two channels to 0.5. A
    /// negative brightness is cut to black.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, 0, 0)]
    [InlineData(0.25f, 1, 0.8f, 0.4f, 0.8f, 0)]
    [InlineData(0.6667f, 0.5f, 1, 0.5f, 0.5f, 1)]
    [InlineData(0.3f, 0.5f, -0.1f, 0, 0, 0)]
    public void Hue_saturation_and_brightness_become_red_green_and_blue(
        float hue, float saturation, float brightness, float red, float green, float blue)
    {
        var color = new HsbColor(hue, saturation, brightness).ToColor();
        AssertNear(new Vector3(red, green, blue), new Vector3(color.R, color.G, color.B));
    }
}
