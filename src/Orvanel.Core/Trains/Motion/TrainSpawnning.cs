/*
 * Start copies the vehicles out of the test template and works out the middle of each from the
 * lengths before it; LayOut then places them one by one. Track must be set before Start runs.
 */
namespace Orvanel.Core.Trains;

/// <summary>A workshop aid: lays the vehicles of a test train end to end on one spline, to check their lengths by eye.</summary>
public sealed class TrainSpawnning : Component
{
    public const string TestTrainTemplate = "Engine and Compartments/Engine_Test";

    public Spline Track = null!;
    public int Position;
    public SceneObject engine_model = null!;
    public SceneObject[] Train_Model = [];
    public float[] Train_Model_Position = [];

    protected override void Start()
    {
        engine_model = TemplateLibrary.Load(TestTrainTemplate)!.FindChild("EngineModel")!.Instantiate();
        Train_Model = [.. engine_model.Children];
        Train_Model_Position = new float[Train_Model.Length];
        float end = Position;
        for (var i = 0; i < Train_Model.Length; i++)
        {
            var length = Train_Model[i].Get<TrainLength>().length;
            Train_Model[i].Get<SplineController>().Spline = Track;
            // Vehicles are placed by their middle: from a Position of 100, lengths of 20 and 30
            // give 110 and 135.
            Train_Model_Position[i] = end + length / 2;
            end += length;
        }

        StartRoutine(LayOut());
    }

    IEnumerator LayOut()
    {
        for (var i = 0; i < Train_Model.Length; i++)
        {
            // Two frames pass before each vehicle, so the third is placed after six.
            yield return null;
            yield return null;
            Rails.Place(Train_Model[i].Get<SplineController>(), Track, Train_Model_Position[i], 0);
        }
    }
}
