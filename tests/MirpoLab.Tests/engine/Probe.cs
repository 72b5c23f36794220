/*
 * Logs its lifecycle steps under its name in a list that several probes can share, which shows
 * their order; updates are not logged but run WhenUpdated, if set.
 */
namespace MirpoLab.Tests;

/// <summary>Writes its steps into a list.</summary>
internal sealed class Probe(string name, List<string> steps) : Component
{
    public Action? WhenUpdated { get; init; }

    protected override void OnCreate() => steps.Add($"{name} create");

    protected override void OnShow() => steps.Add($"{name} show");

    protected override void OnFirstUpdate() => steps.Add($"{name} first");

    protected override void OnUpdate() => WhenUpdated?.Invoke();

    protected override void OnHide() => steps.Add($"{name} hide");

    protected override void OnDestroy() => steps.Add($"{name} destroy");
}
