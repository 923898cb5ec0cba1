/*
 * Resolves the ids in Game.gameData afresh on each access, so a changed choice takes effect
 * without any refresh.
 */
namespace Orvanel.Core.Trains;

/// <summary>The catalogue's records of the chosen scenario.</summary>
static class RunContent
{
    public static EngineClass Engine => Entry(Game.gameData.engine_id)!.Get<EngineClass>();

    public static CoachClass Coach => Entry(Game.gameData.coach_id)!.Get<CoachClass>();

    /// <summary>
    /// Here route_id is an index into routeClass, whereas engines and coaches are looked up by
    /// asset id.
    /// </summary>
    public static AssetBundleClass Route => MainController.routeInfo.routeClass[Game.gameData.route_id].Get<AssetBundleClass>();

    /// <summary>
    /// Can be null, but Engine and Coach use the result unchecked and so need a valid id.
    /// </summary>
    public static AssetBundleClass? Entry(int contentId) => MainController.allAssetManager.GetAssetFromID(contentId);

    public static CityClass Station(int stationId) => MainController.allAssetManager.GetCityClassFromID(stationId)!;
}
