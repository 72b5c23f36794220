using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Home;

/// <summary>Keeps the pet's side of the stage, and takes camera and pet to the other side behind a wipe.</summary>
public sealed class DireriStageManager : SingletonComponent<DireriStageManager>
{
    private const float _fadeTime = 0.5f;

    public required Wipe _fadeImage;

    /// <summary>How far the camera slides during each half of the wipe.</summary>
    public required float _cameraMoveX;

    /// <summary>The wipe's masks over the room and over the garden.</summary>
    public required Texture _ptn01tx, _ptn02tx;

    public required Room _room;
    public required Node _cameraMainRigTf;
    public required Node _uchiPositionTf, _sotoPositionTf;

    private enmPlace _place;
    private Routine? _move;
    private Tween? _wipe;

    /// <summary>Inside and outside.</summary>
    public enum enmPlace { Uchi, Soto }

    /// <summary>The side shown, or being moved to. Setting it snaps there.</summary>
    public enmPlace place
    {
        get => _place;
        set
        {
            _place = value;
            Draw();
        }
    }

    public bool isMoving { get; private set; }

    private float AnchorX => (_place == enmPlace.Uchi ? _uchiPositionTf : _sotoPositionTf).X;

    /// <summary>Snaps to the current place, ending any move and whatever was to be played after it.</summary>
    public void Draw()
    {
        _move?.Stop();
        _wipe?.Stop();
        _fadeImage.Range = 0;
        _room.ShiftBackground(_place == enmPlace.Uchi);
        _cameraMainRigTf.X = AnchorX;
        isMoving = false;
    }

    /// <summary>Goes to a place behind the wipe and carries the pet along.</summary>
    public void Move(enmPlace dim, Node? player, Action? onArrival = null)
    {
        if (isMoving)
            return;
        if (dim == _place)
            Draw();
        else
            _move = StartRoutine(Moving(dim, player, onArrival));
    }

    /// <summary>
    /// Plays an action where it belongs; true when the pet has to move there first. During a move nothing is played.
    /// </summary>
    public bool PlayAtPlace(int action, Action<int> play)
    {
        if (isMoving)
            return false;
        if (PlaceOf(action) is { } needed && needed != _place)
            Move(needed, DireriMirpoController.Instance.player, () => play(action));
        else
            play(action);
        return isMoving;
    }

    /// <summary>Snaps to where an action belongs, or to a random side when either will do.</summary>
    public void SnapToPlaceOf(int action) => place = PlaceOf(action) ?? (enmPlace)World.Current.Random.Next(2);

    protected override void OnShow() => Draw();

    // The wipe lies outside the stage and would otherwise stay closed over the next screen.
    protected override void OnHide() => Draw();

    private static enmPlace? PlaceOf(int action) => PermanentData.koudouPlaces[action] switch
    {
        0 => enmPlace.Uchi,
        1 => enmPlace.Soto,
        _ => null,
    };

    private IEnumerable<Wait> Moving(enmPlace dim, Node? player, Action? onArrival)
    {
        var (slide, closingMask, openingMask) =
            dim == enmPlace.Soto ? (_cameraMoveX, _ptn01tx, _ptn02tx) : (-_cameraMoveX, _ptn02tx, _ptn01tx);
        isMoving = true;
        _place = dim;
        var distance = AnchorX - _cameraMainRigTf.X;
        DireriMirpoController.Instance.PlayKoudou(AnimationIndex.pose, isOnce: false, isVoice: true);
        yield return WipeAndSlide(closingMask, 1, _cameraMainRigTf.X + slide);

        player?.WorldPosition += Vector3.UnitX * distance;
        _room.ShiftBackground(dim == enmPlace.Uchi);
        _cameraMainRigTf.X = AnchorX - slide;
        yield return WipeAndSlide(openingMask, 0, AnchorX);

        isMoving = false;
        onArrival?.Invoke();
    }

    private Wait WipeAndSlide(Texture mask, float range, float cameraX)
    {
        // Routines run before tweens, so the first half's last step is still to come and would undo the cut.
        _wipe?.Stop();
        _fadeImage.Mask = mask;
        _wipe = Tween.Together(
            Tween.Value(1 - range, range, _fadeTime, value => _fadeImage.Range = value),
            _cameraMainRigTf.MoveXTo(cameraX, _fadeTime));
        return Wait.Seconds(_fadeTime);
    }
}
