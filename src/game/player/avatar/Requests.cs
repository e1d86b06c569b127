namespace Orlwyn.Game.Player.Avatar;

/// <summary>Plain requests, made once each, since actions are offered anew in every frame.</summary>
public static class Requests
{
    private static readonly Dictionary<(string, string?), PersonBehaviorType> made = [];

    /// <summary>The request is shared, so nobody may change it.</summary>
    public static PersonBehaviorType For(string name, string? target = null)
    {
        if (!made.TryGetValue((name, target), out var request))
            made[(name, target)] = request = new PersonBehaviorType { Name = name, Target = target };
        return request;
    }
}
