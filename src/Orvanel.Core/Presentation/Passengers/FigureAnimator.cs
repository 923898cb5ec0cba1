namespace Orvanel.Core.Presentation;

/// <summary>Shows a figure standing or walking. Each pose is a whole mesh, so a passenger costs one draw.</summary>
public sealed class FigureAnimator : Component
{
    public const int Idle = 0, Walk = 1;

    const float CyclesPerSecond = 0.7f;

    public MeshRenderer body = null!;
    public Mesh standing = null!;
    public Mesh[] walking = [];
    public int animint;
    public float speed = 1;

    float cycle;

    protected override void OnEnable() => body.Mesh = standing;

    protected override void Update()
    {
        cycle = Maths.Repeat(cycle + Time.Delta * speed * CyclesPerSecond, 1);
        body.Mesh = animint == Walk ? walking[(int)(cycle * walking.Length) % walking.Length] : standing;
    }
}
