namespace MirpoLab.Content;

/// <summary>Lets a loose part trail behind the pet's movement and swing back, as if its tip hung on a spring.</summary>
internal sealed class Lag : Component
{
    private const float Stiffness = 110;
    private const float Damping = 7;
    private const float LongestStep = 1 / 60f;

    private Vector3? _tip;
    private Vector3 _speed;

    /// <summary>How far above the joint the tip lies.</summary>
    public float Lever { get; init; } = 2;

    /// <summary>The most that it bends, in degrees.</summary>
    public float Limit { get; init; } = 32;

    protected override void OnLateUpdate()
    {
        // In the model's own coordinates, so that placing, scaling or carrying the pet does not shake it.
        var toModel = Matrix4x4.Identity;
        for (var joint = Node.Parent; joint is not null && joint.Get<Animator>() is null; joint = joint.Parent)
            toModel *= joint.LocalMatrix;
        var rest = Vector3.Transform(Node.Position + new Vector3(0, Lever, 0), toModel);
        var tip = _tip ?? rest;
        for (var left = Time.Delta; left > 0; left -= LongestStep)
        {
            var step = MathF.Min(left, LongestStep);
            _speed += (((rest - tip) * Stiffness) - (_speed * Damping)) * step;
            tip += _speed * step;
        }
        _tip = tip;

        var behind = Vector3.TransformNormal(tip - rest, Matrix4x4.Transpose(toModel)) / Lever;
        var stretch = 1 + (MathF.Tanh(behind.Y) * Limit / 130);
        Node.Rotation = Turn.Degrees(Limit * MathF.Tanh(behind.Z * 1.5f), 0, -Limit * MathF.Tanh(behind.X * 1.5f));
        Node.Scale = new Vector3(1 / stretch, stretch, 1);
    }
}
