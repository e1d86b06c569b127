namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Walks straight at a point, with no path: the animation carries the body, unless it is culled.</summary>
public abstract class StraightWalkBehavior : AtomicBehavior
{
    private const float SlowingMetres = 0.75f;
    private const float ApproachSpeed = 1;

    protected float speed;

    protected override void End()
    {
        Animator.Enabled = true;
        Locomotion.Stop();
    }

    protected void WalkTowards(Vector3 point, Pace pace)
    {
        speed = pace.After(speed);
        if (Vector3.Distance(Body.Position, point) < SlowingMetres)
            speed = MathF.Min(speed, ApproachSpeed);
        Body.LookAt(point);
        if (Cull())
            Locomotion.Do(speed, 0);
        else
            Body.Position += Body.Forward * speed * Time.Delta;
    }
}
