namespace Orvanel.Core.App;

/// <summary>A development check that a key press reaches a component: A puts a 10 in front of a list and logs it.</summary>
public sealed class GameDataController : Component
{
    const int Count = 10;

    public List<int> numbers = [];

    protected override void Start() => numbers.AddRange(Enumerable.Range(0, Count));

    protected override void Update()
    {
        if (!Keys.WentDown(Key.A)) return;
        numbers.Insert(0, Count);
        Log.Info($"{numbers[0]}");
    }
}
