namespace Orvanel.Core.Presentation;

/// <summary>
/// Walks one passenger between a waiting position and a door. Targets face along the platform with x pointing away from the
/// train.
/// </summary>
public sealed class HumanMovement : Component
{
    public const int Stays = 1, Walks = 2;

    /// <summary>Metres covered per unit of <see cref="speed"/>: a brisk walk, which reaches a door while it is open.</summary>
    const float Stride = 3;

    const float AnimationSpeed = 1.5f, TurnRate = 5;
    const float NearestStepAside = 0.41f, FarthestStepAside = 0.6f;
    const float BesideReach = 0.1f, TargetReach = 0.2f;

    /// <summary>The doors to board through.</summary>
    public static List<SceneObject> possibleTargets = null!;

    /// <summary>The waiting positions to alight to.</summary>
    public static List<SceneObject> possibleTargets2 = null!;

    public FigureAnimator animator = null!;
    public string playingAnim = "idle";
    public float speed = 0.5f;
    public SceneObject? target;
    public SceneObject? point;
    public Routine? movetowardsdoorCoroutine;
    public Routine? movetowardsdoorCoroutineDetrain;
    public int type = Stays;

    public void Board()
    {
        type = Walks;
        target = Nearest(possibleTargets);
        if (target is not null) movetowardsdoorCoroutine = StartRoutine(WalkToTarget(hidesOnArrival: true));
    }

    /// <summary>Takes the nearest waiting position for itself, so that no two passengers end up in one spot.</summary>
    public void Alight()
    {
        target = Nearest(possibleTargets2);
        if (target is null) return;
        possibleTargets2.Remove(target);
        movetowardsdoorCoroutineDetrain = StartRoutine(WalkToTarget(hidesOnArrival: false));
    }

    protected override void Awake()
    {
        animator = Get<FigureAnimator>();
        animator.speed = AnimationSpeed;
        if (point is not null) (Transform.Position, Transform.Rotation) = (point.Transform.Position, point.Transform.Rotation);
        Play(FigureAnimator.Idle);
    }

    protected override void OnDestroy() => Play(FigureAnimator.Idle);

    static void ResetStatics() => (possibleTargets, possibleTargets2) = ([], []);

    SceneObject? Nearest(List<SceneObject> targets) =>
        targets.Where(place => place.Exists())
            .MinBy(place => Vector3.DistanceSquared(place.Transform.Position, Transform.Position));

    IEnumerator WalkToTarget(bool hidesOnArrival)
    {
        var goal = target!.Transform.Position with { Y = Transform.Position.Y };
        Play(FigureAnimator.Walk);
        yield return WalkTo(goal + target.Transform.Right * Rng.Range(NearestStepAside, FarthestStepAside), BesideReach);
        yield return WalkTo(goal, TargetReach);
        Play(FigureAnimator.Idle);
        if (hidesOnArrival) Object.SetActive(false);
    }

    IEnumerator WalkTo(Vector3 goal, float reach)
    {
        while (Vector3.Distance(Transform.Position, goal) > reach)
        {
            Transform.Rotation =
                Rotations.Slerp(Transform.Rotation, Rotations.Looking(goal - Transform.Position), TurnRate * Time.Delta);
            Transform.Position = Maths.MoveTowards(Transform.Position, goal, speed * Stride * Time.Delta);
            yield return null;
        }
    }

    void Play(int animint)
    {
        animator.animint = animint;
        playingAnim = animint == FigureAnimator.Walk ? "walk" : "idle";
    }
}
