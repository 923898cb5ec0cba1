namespace Orvanel.Runtime.Scenes;

/// <summary>Marks data that copies of an object share instead of duplicating: meshes, pictures, clips, descriptions.</summary>
public interface ISharedAsset;
