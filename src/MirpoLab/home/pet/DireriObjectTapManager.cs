using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Home;

/// <summary>Turns a tap on the pet, or its appearance, into an action for the screen to play.</summary>
public sealed class DireriObjectTapManager : Component
{
    private const int _INT_NG = -1;

    /// <summary>Raised with the picked action and the operation that plays it, which the screen calls when it is ready.</summary>
    public event Action<int, Action<int>>? _onAnimationCallback;

    /// <summary>A random learned action, or always <see cref="_mirpoKoudous"/>.</summary>
    public enum enmMode { Random, Once }

    public enum enmRayCamera { Normal, AR }

    public bool _playOnAwake { get; init; }

    /// <summary>Asks for one play without a tap, as soon as there is a pet.</summary>
    public bool isFindAnimation { get; set; }

    public enmMode _mode { get; set; }
    public bool _loop { get; set; } = true;
    public enmRayCamera _rayCamera { get; set; }
    public int _mirpoKoudous { get; set; }

    /// <summary>The action to play, or -1.</summary>
    public int GetAnimationInt() => _mode switch
    {
        enmMode.Once => _mirpoKoudous,
        enmMode.Random => RandomLearnedAction(),
        _ => _INT_NG,
    };

    public Camera GetRayCamera() =>
        _rayCamera == enmRayCamera.AR ? DireriGameData.Instance.cameraAR : DireriGameData.Instance.cameraMain;

    public void CheckCharacterClick()
    {
        var world = World.Current;
        if (world.Input.Pressed && !world.Ui.IsPointerOverUi && IsPetAt(world.Input.Pointer))
            Offer();
    }

    /// <summary>Whether a tap at a screen point, with nothing of the UI over it, lands on the pet.</summary>
    public bool IsPetAt(Vector2 point) => Collider.Raycast(GetRayCamera().ScreenPointToRay(point)) is { Collider.Node.Tag: "Player" };

    public void OnFindAnimation()
    {
        if (!isFindAnimation || DireriMirpoController.Instance.player is null)
            return;
        isFindAnimation = false;
        Offer();
    }

    // A screen may ask for a play before it first switches this on; that request must not be lost.
    protected override void OnFirstUpdate() => isFindAnimation |= _playOnAwake;

    protected override void OnUpdate()
    {
        OnFindAnimation();
        CheckCharacterClick();
    }

    private static int RandomLearnedAction()
    {
        var learned = PermanentData.Instance.LearnedActions();
        return learned.Count == 0 ? _INT_NG : learned[World.Current.Random.Next(learned.Count)];
    }

    private void Offer()
    {
        if (GetAnimationInt() is var action and not _INT_NG)
            _onAnimationCallback?.Invoke(action, Play);
    }

    private void Play(int action) => DireriMirpoController.Instance.PlayKoudou((AnimationIndex)action, !_loop, isVoice: true);
}
