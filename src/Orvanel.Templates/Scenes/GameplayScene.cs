namespace Orvanel.Templates.Scenes;

/// <summary>The scene of a run. It starts almost empty: the route, the trains and the screen are made from templates.</summary>
public static class GameplayScene
{
    public static void Register()
    {
        SceneDirector.Register(DynamicLoad.GameplayScene, () => Carrier<LoadRouteAssets>("LoadRouteAssets"));
        TemplateLibrary.Register(Gameinstantiator.GameTemplate, () => Carrier<Game>("GameScript"));
        TemplateLibrary.Register(Game.TrainManagerTemplate, () => Carrier<TrainManager>("TrainManager"));
        TemplateLibrary.Register(TrainManager.HeadTemplate, () => Carrier<SplineController>("EnginePoint"));
        TemplateLibrary.Register(TrainManager.CarPointTemplate, () => Carrier<SplineController>("CompartmentPoint"));
    }

    static SceneObject Carrier<T>(string name) where T : Component, new() => new SceneObject(name).Add<T>().Object;
}
