/*
 * Creates scene objects under a parent, with an optional position, and gives them meshes to draw.
 * Both forms of Drawn end in Group plus a MeshRenderer; the one that takes a model wraps it in a
 * Mesh first, so the model's code runs later than the call and must not rely on state that changes
 * in between.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>Puts modelled shapes into a template's tree.</summary>
static class Parts
{
    public static SceneObject Group(string name, SceneObject? parent, Vector3 position = default, Vector3 euler = default)
    {
        var group = new SceneObject(name, parent);
        group.Transform.LocalPosition = position;
        group.Transform.LocalEulerAngles = euler;
        return group;
    }

    public static SceneObject Hidden(string name, SceneObject parent)
    {
        var group = Group(name, parent);
        group.SetActive(false);
        return group;
    }

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    public static Mesh Modelled(Action<Shape> model) => new(() => Shape.Of(model).ToMeshData());

    public static MeshRenderer Drawn(string name, SceneObject parent,
        Material material, Action<Shape> model, Vector3 position = default) =>
        Drawn(name, parent, material, Modelled(model), position);

    /// <summary>
    /// Only opaque and cutout materials that are not for indoors cast shadows. The renderer is
    /// returned, and its scene object is reached through it.
    /// </summary>
    public static MeshRenderer Drawn(string name, SceneObject parent, Material material, Mesh mesh, Vector3 position = default) =>
        Group(name, parent, position).Add(new MeshRenderer
        {
            Mesh = mesh,
            Material = material,
            CastsShadows = material is { Blend: Blend.Opaque or Blend.Cutout, Indoors: false },
        });
}
