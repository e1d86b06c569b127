namespace Orlwyn.Game.Missions.Editor;

/// <summary>
/// How a fire or its smoke grows from a first stretch of the cabin to a last, in percent from the rear.
/// </summary>
public readonly record struct Spreading(
    double FirstFrom, double FirstTo, double LastFrom, double LastTo, double Seconds)
{
    /// <summary>The first of a scenario's sources, which is the one that the editors show.</summary>
    public static Spreading? FirstOf(TollhexDangerDynamicsType[]? sources) =>
        sources is [var first, ..] ? Of(first) : null;

    public static Spreading Of(TollhexDangerDynamicsType source) => new(
        source.TollhexRange1Pre, source.TollhexRange2Pre, source.TollhexRange1Post, source.TollhexRange2Post,
        source.TollhexTimeFromPreToPost);

    /// <summary>With each stretch in order: a reversed one would make a box of negative length.</summary>
    public TollhexDangerDynamicsType AsSource() => new()
    {
        TollhexRange1Pre = Math.Min(FirstFrom, FirstTo),
        TollhexRange2Pre = Math.Max(FirstFrom, FirstTo),
        TollhexRange1Post = Math.Min(LastFrom, LastTo),
        TollhexRange2Post = Math.Max(LastFrom, LastTo),
        TollhexTimeFromPreToPost = Seconds,
    };
}
