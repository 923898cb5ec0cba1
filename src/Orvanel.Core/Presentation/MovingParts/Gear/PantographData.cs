namespace Orvanel.Core.Presentation;

/// <summary>Marks a locomotive that carries a pantograph.</summary>
public sealed class PantographData : Component
{
    public PantoAnim panto = null!;

    /// <summary>Where the camera watches the pantograph rise at the start of a run.</summary>
    public SceneObject PantoCamera = null!;
}
