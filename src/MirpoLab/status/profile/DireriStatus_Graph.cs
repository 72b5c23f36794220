namespace MirpoLab.Status;

/// <summary>The profile's star gauge, which also shows its value as a number.</summary>
public sealed class DireriStatus_Graph : StarGauge
{
    internal Label? _text;

    public override void Draw()
    {
        base.Draw();
        _text?.Text = $"{Math.Clamp(val, 0, 999)}";
    }
}
