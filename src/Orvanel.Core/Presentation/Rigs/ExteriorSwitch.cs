namespace Orvanel.Core.Presentation;

/// <summary>Where a view is: ON outside the train, OFF inside a vehicle.</summary>
public enum ExteriorState
{
    ON = 0,
    OFF = 1,
}

/// <summary>Swaps the player's vehicles between their outside and inside models as the camera goes in and out.</summary>
public sealed class ExteriorSwitch : Component
{
    public SceneObject?[] ExteriorModel = [];
    public SceneObject?[] InteriorModel = [];
    public JobType playerJob;

    protected override void Start() => StartRoutine(CollectModels());

    public void ExternalSwitchState(ExteriorState exteriorstate)
    {
        var isInside = exteriorstate == ExteriorState.OFF;
        Show(ExteriorModel, !isInside);
        Show(InteriorModel, isInside);
    }

    static void Show(SceneObject?[] models, bool isShown)
    {
        foreach (var model in models)
            if (model.Exists()) model.SetActive(isShown);
    }

    IEnumerator CollectModels()
    {
        while (!Game.player.Exists()) yield return null;

        var cars = Game.player.Get<TrainData>().TrainPattern;
        playerJob = MainController.allAssetManager.GetAssetFromID(Game.gameData.engine_id)!.Get<EngineClass>().jobType;
        ExteriorModel = new SceneObject?[cars.Count];
        InteriorModel = new SceneObject?[cars.Count];
        for (var i = 0; i < cars.Count; i++)
        {
            InteriorModel[i] = cars[i].Object.Get<InteriorData>().interior;

            // Only the first car of a kind keeps its interior; the others would be left as holes in the train.
            if (playerJob != JobType.Goods && InteriorModel[i].Exists())
                ExteriorModel[i] = cars[i].Object.TryGet<ExteriorData>()?.DataExterior;
        }
    }
}
