namespace Orlwyn.Game.Levels.Rules;

/// <summary>The volumes by which the rules follow the player and the hazards.</summary>
public static class Volumes
{
    extension(FireSource fire)
    {
        public Bounds Volume => fire.Require<Collider>().Bounds;
    }

    extension(SmokeSource smoke)
    {
        public Bounds Volume => smoke.Require<Collider>().Bounds;
    }

    public static RedirectCollider[] Named(params string[] names) =>
        Array.ConvertAll(names, name => Scene.Require(name).Require<RedirectCollider>());

    /// <summary>The first of the volumes that the player is in, or null.</summary>
    public static RedirectCollider? HoldingUser(this RedirectCollider[]? volumes) =>
        Array.Find(volumes ?? [], static volume => volume.userIsIn);
}
