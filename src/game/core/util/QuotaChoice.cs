namespace Orlwyn.Game.Core.Util;

/// <summary>
/// Hands out categories so that their mix keeps to expected percentages, with no chance in it: each new member gets
/// the category that leaves the counts nearest to the expectation by Pearson's chi-square. Ties go to the first.
/// </summary>
public static class QuotaChoice
{
    /// <summary>Picks a category and counts it in <paramref name="observed"/>.</summary>
    /// <returns>-1, counting nothing, when there is no candidate or some percentage is 0.</returns>
    public static int Choose(float[] expectedPercent, int[] observed, Func<int, bool>? isCandidate = null) =>
        CountBest(observed, float.MaxValue, candidate =>
        {
            if (isCandidate?.Invoke(candidate) == false)
                return double.PositiveInfinity;

            // Near ties are decided by the rounding of exactly these single-precision steps.
            var score = 0f;
            foreach (var (share, category) in Shares(observed, candidate))
            {
                var expected = expectedPercent[category] / 100;
                score += (share - expected) * (share - expected) / expected;
            }
            return score;
        });

    /// <summary>
    /// The generated missions' variant: a category may be at 0 percent, and is then the last resort. Only the shares
    /// are single-precision, which decides its near ties.
    /// </summary>
    public static int ChooseAllowingZero(double[] expectedPercent, int[] observed) =>
        CountBest(observed, double.MaxValue, candidate =>
        {
            if (expectedPercent[candidate] == 0)
                return float.MaxValue;
            var score = 0.0;
            foreach (var (share, category) in Shares(observed, candidate))
            {
                var expected = expectedPercent[category] / 100;
                if (expected != 0)
                    score += (share - expected) * (share - expected) / expected;
            }
            return score;
        });

    private static int CountBest(int[] observed, double bestScore, Func<int, double> scoreOf)
    {
        var best = -1;
        for (var candidate = 0; candidate < observed.Length; candidate++)
        {
            var score = scoreOf(candidate);
            if (score < bestScore)
                (best, bestScore) = (candidate, score);
        }
        if (best >= 0)
            observed[best]++;
        return best;
    }

    /// <summary>Each category's share of all members, were the next one to be of the candidate category.</summary>
    private static IEnumerable<(float Share, int Category)> Shares(int[] observed, int candidate)
    {
        float members = 1 + observed.Sum();
        return observed.Select((count, i) => ((i == candidate ? count + 1 : count) / members, i));
    }
}
