using static MirpoLab.Home.DireriStageManager;

namespace MirpoLab.Home;

/// <summary>Builds the stage that the rounds share: the room and the garden side by side, their light, and the camera.</summary>
internal static class StageScene
{
    /// <summary>Far enough from the room that neither side is ever in the other's picture.</summary>
    private const float GardenX = 200;

    private static readonly Mesh Sky = Shapes.Quad(192, 56).At(0, 20, 100);

    public static void Build(SceneFrame frame)
    {
        var materials = new StageMaterials();
        var inside = RoomScene.Build(materials).Named(nameof(enmPlace.Uchi));
        var outside = GardenScene.Build(materials).Named(nameof(enmPlace.Soto)).At(GardenX, 0);
        var room = new Room
        {
            _roomMats = [materials.Things, materials.Ground],
            _skyMat = materials.Sky,
            _sunLight = new Light().Named("sun light").As(out var sunLight),
            _roomLight = new Light().Named("room light").As(out var roomLight),
            _voluemPP = new PostProcessVolume().As(out var toning),
            _skyMesh = StageMaterials.Unmirrored(Sky.ToNode("sky", materials.Sky)).As(out var sky),
            indoorPositionX = -GardenX, // Out of the picture: even behind the wall it would cost time to draw.
            outdoorPositionX = GardenX,
            _timeEnvironmentDatas = StageLooks.Bands(),
        };
        var stage = new DireriStageManager
        {
            _fadeImage = new Wipe { Color = Palette.Heart }.Filling().As(out var wipe),
            _cameraMoveX = 5,
            _ptn01tx = Assets.Texture("Images/Stage/wipe-heart"),
            _ptn02tx = Assets.Texture("Images/Stage/wipe-flower"),
            _room = room,
            _cameraMainRigTf = CameraRig(frame).As(out var rig),
            _uchiPositionTf = inside,
            _sotoPositionTf = outside,
        };

        frame.Services.With(new MirpoModelManager(), new DireriMirpoController());
        frame.Stage.With(stage, room.With(inside, outside, sky, sunLight, roomLight, toning));
        frame.Space.With(rig, frame.Stage, new Light().Named("extra light").Off().As(out var extraLight));
        frame.GameData._lightObjects.Add(extraLight.Node);
        frame.StageCover.With(wipe);
    }

    // The start position rides along, so that a pet put there is in the middle of the picture on either side.
    private static Node CameraRig(SceneFrame frame)
    {
        frame.MainCamera.ClearColor = Palette.Butter;
        return new Node("camera rig").With(frame.MainCamera.At(0, 12, -47).Turned(x: 7.3f), frame.StartPosition);
    }
}
