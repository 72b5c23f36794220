namespace MirpoLab.Home;

/// <summary>How dialogs and pages come and go: they grow a little while they fade in, and shrink while they fade out.</summary>
internal static class Pop
{
    public static Tween In(Node panel, CanvasGroup group)
    {
        panel.Scale = PermanentData.uiFadeSize;
        return To(panel, Vector3.One, group, 1);
    }

    public static Tween Out(Node panel, CanvasGroup group) => To(panel, PermanentData.uiFadeSize, group, 0);

    public static void Set(Node panel, CanvasGroup group, bool shown)
    {
        group.Alpha = shown ? 1 : 0;
        panel.Scale = new Vector3(group.Alpha);
    }

    private static Tween To(Node panel, Vector3 scale, CanvasGroup group, float alpha) =>
        Tween.Together(panel.ScaleTo(scale, PermanentData.uiFadeTime), group.FadeTo(alpha, PermanentData.uiFadeTime));
}
