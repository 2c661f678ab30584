/*
 * Records engine callbacks in a list that the caller owns, so several probes can share one and
 * show the order between them.
 */
namespace FourSeats.Tests.Engine;

/// <summary>Writes down what the engine tells it.</summary>
sealed class Probe(List<string> events) : Component, ITrigger
{
    /// <summary>
    /// Runs inside Update, so a test can destroy objects or throw in the middle of a step.
    /// </summary>
    public Action? EachStep { get; init; }

    public void OnTriggerEnter(SceneObject held) => events.Add("enter");

    public void OnTriggerStay(SceneObject held) => events.Add("stay");

    public void OnTriggerExit(SceneObject held) => events.Add("exit");

    protected internal override void Update() => EachStep?.Invoke();

    protected internal override void OnDestroy() => events.Add($"{Name} destroyed");
}
