namespace Orlwyn.Platform.Physics;

/// <summary>Hears when a collider of its object begins or ceases to overlap another, one being a trigger.</summary>
public interface ITriggerListener
{
    void OnEnter(Collider other);

    /// <summary>Also comes when the other is switched off or removed.</summary>
    void OnExit(Collider other) { }
}

/// <summary>Hears of each such overlap in every frame that it lasts.</summary>
public interface ITriggerStayListener
{
    void OnStay(Collider other);
}

/// <summary>Hears in every frame in which a walking body presses against a solid, its object being either.</summary>
public interface ICollisionListener
{
    void OnCollision(Collider other);
}
