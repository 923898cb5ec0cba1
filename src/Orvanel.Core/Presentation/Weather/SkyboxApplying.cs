/*
 * Takes over the camera's X and Z every frame at a fixed height, and looks for the main camera
 * again whenever it has none.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Keeps a sky object above the camera.</summary>
public sealed class SkyboxApplying : Component
{
    const float Height = 95;

    public SceneObject? mycam;

    protected override void Update()
    {
        if (mycam.Exists()) Transform.Position = mycam.Transform.Position with { Y = Height };
        else mycam = Camera.Main?.Object;
    }
}
