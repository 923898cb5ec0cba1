namespace Orvanel.Runtime.Space;

/// <summary>Marks a collider as one that moves and so can set off triggers. Nothing in the game is moved by forces.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    public bool FreezePosition { get; set; }

    public bool FreezeRotation { get; set; }

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable() => Physics.Bodies.Remove(this);
}
