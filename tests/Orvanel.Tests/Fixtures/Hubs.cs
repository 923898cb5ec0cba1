namespace Orvanel.Tests.Fixtures;

/// <summary>Short names for what most tests look at in the running game.</summary>
static class Hubs
{
    public static PlayerData Player => MainController.playerdata;

    public static AllAssetManager Catalogue => MainController.allAssetManager;

    public static List<Permit> Permits => MainController.permitController.permits;

    public static SceneObject Locomotive => Game.player.Get<TrainData>().TrainPattern[0].Object;

    public static float Speed => PlayerTrainManager.speed;

    public static AssetBundleClass Entry(int id) => Catalogue.GetAssetFromID(id)!;
}
