using static MirpoLab.Content.MirpoAnimation_AnimationList;
using static MirpoLab.Home.MirpoModelManager;

namespace MirpoLab.Home;

/// <summary>Owns the one live pet model and plays its actions, with their voices.</summary>
public sealed class DireriMirpoController : SingletonComponent<DireriMirpoController>
{
    private const int NoForm = -1;

    private MirpoModelManager? _mirpoModelManager;
    private int _lastMirpoType = NoForm;
    private Func<Node>? _model;

    /// <summary>The live pet. Screens parent and place it, but leave destroying it to this controller.</summary>
    public Node? player { get; private set; }

    /// <summary>The form shown instead of the pet's own, or -1.</summary>
    public int disguise { get; set; } = NoForm;

    /// <summary>Replaces the live pet by one of a form; 0 takes the disguise, or else the pet's own form.</summary>
    public Node CreateCloneMirpo(int mirpoType)
    {
        var form = mirpoType > 0 ? mirpoType : IsDisguise() ? disguise : StatusData.Instance.mirpoType;
        if (_model is null || form != _lastMirpoType)
            (_model, _lastMirpoType) = (LoadModel(form), form);

        DestoryMirpo();
        player = _model();
        player.SetParent(Node);
        return player;
    }

    public void DestoryMirpo()
    {
        player?.Destroy();
        player = null;
    }

    /// <summary>Takes a form as the disguise and ignores any other number. Returns the disguise.</summary>
    public int SetDisguiseNumber(int mirpoType) => disguise = IsForm(mirpoType) ? mirpoType : disguise;

    public void ClearDisguise() => disguise = NoForm;

    public bool IsDisguise() => IsForm(disguise);

    public void PlayKoudou(AnimationIndex anime, bool isOnce, bool isVoice) => PlayKoudou(player, anime, isOnce, isVoice);

    public void PlayKoudou(Node? goPlayer, AnimationIndex anime, bool isOnce, bool isVoice)
    {
        if (goPlayer is null)
            return;
        _mirpoModelManager?.Play(goPlayer, new Param(anime, isOnce), LogReported);
        if (isVoice)
            Speak(anime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _mirpoModelManager = World.Current.Find<MirpoModelManager>();
    }

    protected override void OnDestroy() => DestoryMirpo();

    private static bool IsForm(int number) => number is >= 1 and <= StatusData.mirpoTypeMax;

    private static Func<Node> LoadModel(int form)
    {
        if (PetModels.Load($"ModelMirpo/DodezAziv{form:00}") is { } model)
            return model;
        DebugManager.Instance.Log($"<color=red>There is no form {form}; showing form 1.</color>");
        return LoadModel(1);
    }

    private static void Speak(AnimationIndex anime)
    {
        AppAudioManager.Instance.StopSE();
        if (anime == AnimationIndex.pose)
            return;
        var timeOfDay = Sleeping.Instance.GetTime() switch { Sleeping.enmTime.Moning => 0, Sleeping.enmTime.Day => 1, _ => 2 };
        AppAudioManager.Instance.PlayVoice((int)anime, timeOfDay);
    }

    private static void LogReported(Node model, Param p, enmReturnType kind, object payload)
    {
        if (kind == enmReturnType.LIST_STRING && payload is List<string> and [LogReport, var text])
            DebugManager.Instance.Log($"[<color=yellow>{model.Name}</color>] [<color=blue>{p.trigger}</color>]: {text}");
    }
}
