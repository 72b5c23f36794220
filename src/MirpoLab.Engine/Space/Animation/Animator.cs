namespace MirpoLab.Engine;

/// <summary>Moves the objects below its own by clips, which triggers start.</summary>
public sealed class Animator(params AnimatorLayer[] layers) : Component
{
    private readonly HashSet<string> _trueBools = [];

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>The name of the clip on the first layer.</summary>
    public string State => layers[0].Clip.Name;

    /// <summary>The bool that, while true, ends a triggered clip after one play instead of repeating it.</summary>
    public string OnceBool { get; init; } = "";

    public bool GetBool(string name) => _trueBools.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? _trueBools.Add(name) : _trueBools.Remove(name);

    /// <summary>Starts the clip of that name from its beginning at the next step, on each layer that has one.</summary>
    public void SetTrigger(string name)
    {
        foreach (var layer in layers)
            layer.Trigger(name);
    }

    protected internal override void OnAnimate()
    {
        foreach (var layer in layers)
            layer.Advance(Node, Time.Delta, GetBool(OnceBool));
    }
}
