/*
 * Checks how QuotaChoice picks categories so that their counts approach given percentages. Both
 * methods add their choice to the counts array they are given, so successive calls depend on each
 * other.
 */
namespace Orlwyn.Tests.Game.Core.Util;

public class QuotaChoiceTests
{
    [Theory]
    [InlineData(new float[] { 50, 50 }, "0101010101")]
    [InlineData(new float[] { 60, 30, 10 }, "0100120010")]
    [InlineData(new float[] { 70, 30 }, "0100100010")]
    public void CategoriesInterleaveTowardsTheirPercentages(float[] percent, string expected)
    {
        // The length of the expected string sets the number of choices. Ten choices at 60, 30 and
        // 10 end at exactly 6, 3 and 1.
        var counts = new int[percent.Length];

        Assert.Equal(expected, string.Concat(expected.Select(_ => QuotaChoice.Choose(percent, counts))));
    }

    [Fact]
    public void OnlyACandidateIsChosenAndWithoutOneNothingIsCounted()
    {
        var counts = new int[3];

        Assert.Equal(2, QuotaChoice.Choose([60, 30, 10], counts, category => category == 2));
        Assert.Equal(-1, QuotaChoice.Choose([60, 30, 10], counts, _ => false));
        Assert.Equal(-1, QuotaChoice.Choose([60, 40, 0], counts));
        // The two calls that returned -1 have left the counts alone, so the single entry comes
        // from the first call.
        Assert.Equal([0, 0, 1], counts);
    }

    [Theory]
    [InlineData(new double[] { 0, 100 }, "1111")]
    [InlineData(new double[] { 0, 0 }, "0000")]
    [InlineData(new double[] { 50, 0, 50 }, "0202")]
    public void AMissionsCategoryAtZeroIsTheLastResort(double[] percent, string expected)
    {
        var counts = new int[percent.Length];

        Assert.Equal(expected, string.Concat(expected.Select(_ => QuotaChoice.ChooseAllowingZero(percent, counts))));
    }

    [Fact]
    public void AMissionsNearTieGoesByTheSharesRoundedAndNotByThePercentages()
    {
        // After four of the second, a fifth ties but for the rounding of 1/5 to single precision.
        var counts = new int[2];
        // The sequence is lazy: the choices are made when string.Concat runs through it, and a
        // second pass would count six more.
        var chosen = Enumerable.Range(0, 6).Select(_ => QuotaChoice.ChooseAllowingZero([10, 90], counts));

        Assert.Equal("111110", string.Concat(chosen));
    }
}
