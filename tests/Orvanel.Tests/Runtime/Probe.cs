/*
 * Writes its label and the call to a journal that probes share, so entries show the order of calls
 * across objects.
 */
namespace Orvanel.Tests.Runtime;

/// <summary>Writes down the calls that it gets.</summary>
sealed class Probe(string label, List<string> journal) : Component
{
    public Action? OnUpdate { get; init; }

    protected override void Awake() => journal.Add($"{label} wakes");

    protected override void Start() => journal.Add($"{label} starts");

    protected override void Update()
    {
        // Written before the hook runs, so whatever OnUpdate causes comes later in the journal.
        journal.Add($"{label} updates");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => journal.Add($"{label} late");

    protected override void OnDestroy() => journal.Add($"{label} ends");
}
