/*
 * Builds the run's objects in a routine and publishes them through static fields of Game, where
 * other controllers look them up. The scene root comes first because the tier data, the hub and
 * the game template are parented to it, and the sound object hangs under the hub. The time data
 * alone is created without a parent.
 */
namespace Orvanel.Core.Trains;

/// <summary>Creates the root objects of a run, one step to a frame.</summary>
public sealed class Gameinstantiator : Component
{
    public const string HubTemplate = "Assets/InputController";
    public const string GameTemplate = "Assets/GameScript";

    public SceneObject? signal;
    public SceneObject[] signalChild = [];

    protected override void Start() => StartRoutine(CreateRunObjects());

    IEnumerator CreateRunObjects()
    {
        signal = SceneObject.Find("signal");
        signalChild = signal is null ? [] : [.. signal.Children];
        foreach (var child in signalChild) child.Add<SignalController>();
        AudioListener.Volume = 0;
        OptionsGraphicScreenController.ApplyShadows();
        var root = Game.GameScene = new SceneObject("GameScene");
        yield return null;

        Game.tierData = new SceneObject("TierData", root).Add<TierData>();
        var hub = TemplateLibrary.Instantiate(HubTemplate, root);
        // Zero scale keeps the hub out of sight until InputController.initialize sets it to one.
        hub.Transform.LocalScale = Vector3.Zero;
        Game.inputController = hub.Get<InputController>();
        yield return null;

        var zoneSounds = new SceneObject("SoundObject", hub);
        zoneSounds.Transform.LocalScale = Vector3.Zero;
        Game.soundObjectFunction = zoneSounds.Add<SoundObject>();
        yield return null;

        TemplateLibrary.Instantiate(GameTemplate, root);
        yield return null;

        Game.gameTimeData = new SceneObject("GameTimeData").Add<TimeData>();
    }
}
