using MirpoLab.Foundation;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.Desktop;

/// <summary>The table sounds like the blocks of the program editor.</summary>
internal static class TableSounds
{
    public static void PickUp() => AppAudioManager.Instance.PlaySe(enmSe.Pickup);

    public static void Lay() => AppAudioManager.Instance.PlaySe(enmSe.Fitting);

    public static void PutAway() => AppAudioManager.Instance.PlaySe(enmSe.ButtonCancel);
}
