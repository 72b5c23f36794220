/*
 * Counts the finished run into the pet's growth when the result screen shows, then plays out what
 * was decided. OnShow lays out the last program and starts ShowResult: Init puts the old values on
 * the gauges, CheckEvolution works out and saves the new ones, and CountUp moves the gauges from
 * old to new. _Finish then announces a changed form, and _onFinishCallbac ends the sequence.
 * _params, _adds and the two form numbers carry the outcome from the counting to the display.
 */
using MirpoLab.Home;
using MirpoLab.Program;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.ProgrammingRound;

/// <summary>Turns the program that has just run into growth, and decides whether the pet evolves.</summary>
public sealed class DireriRoundProgramming_PG_Result : Component
{
    /// <summary>
    /// The ceiling for each growth value and for the play count: 997 + 5 gives 999, and a stored
    /// value above 999 comes down to it.
    /// </summary>
    private const int MostCounted = 999;
    private const float NoticeTime = 3;

    public required _PG_ScheduleControl mScheduleControl;

    /// <summary>The notice that something is about to happen.</summary>
    public required Node _pg_Oya;

    public required DireriRoundProgramming_PG_Modal_Evolution _pg_Evolution;
    public required Node _startPosition;

    /// <summary>Heart, head and body.</summary>
    public required IReadOnlyList<DireriProgramming_PG_Result_Graph> _graphPGs;

    public required float _preWaitTime;
    public required float _delayTime;
    public required float _moveTime;
    public required float _waitTime;
    public required Node _direri_Programming_Background;

    /// <summary>
    /// Growth by axis, in the order of _graphPGs. A working copy until CheckEvolution writes it
    /// back to the pet.
    /// </summary>
    private int[] _params = [];
    /// <summary>
    /// The points gained on each axis, not capped, so a gauge that stops at 999 still shows the
    /// full gain.
    /// </summary>
    private int[] _adds = [];
    private int _nowMirpoType;
    private int _nextMirpoType;

    /// <summary>Raised at the end, with whether the pet evolves.</summary>
    public event Action<bool>? _onFinishCallbac;

    private static StatusData Pet => StatusData.Instance;

    protected override void OnShow()
    {
        // Must come before InitControl, which reads the result mode when it decides whether the
        // panel has a title.
        mScheduleControl.SetResult(true);
        mScheduleControl.InitControl(true);
        DireriGameData.Instance.lightObjectOn();
        _direri_Programming_Background.Active = true;
        StartRoutine(ShowResult());
    }

    protected override void OnHide() => _direri_Programming_Background.Active = false;

    // Wide, since a save may hold any number.
    private static int AddCapped(int value, int added) => (int)Math.Min((long)value + added, MostCounted);

    private IEnumerable<Wait> ShowResult()
    {
        SystemManager.Instance.ShowButtons(false);
        DireriMirpoController.Instance.CreateCloneMirpo(0).SetParent(_startPosition);
        AppAudioManager.Instance.PlaySe(enmSe.clear);
        // Init must run before CheckEvolution: the gauges have to hold the old values, because
        // CountUp starts from them and ends at the updated _params.
        Init();
        CheckEvolution();
        yield return Wait.Seconds(_preWaitTime);

        for (var axis = 0; axis < _graphPGs.Count; axis++)
        {
            CountUp(_graphPGs[axis], _params[axis], _adds[axis]);
            // Outlasts the gauge's own movement by _delayTime, so the axes count up one after
            // another.
            yield return Wait.Seconds(_moveTime + _delayTime);
        }

        yield return Wait.Seconds(_waitTime);
        yield return Wait.For(_Finish());
        _onFinishCallbac?.Invoke(_nowMirpoType != _nextMirpoType);
    }

    private void Init()
    {
        _pg_Evolution.Node.Active = _pg_Oya.Active = false;
        _params = [Pet.paramKokoro, Pet.paramAtama, Pet.paramKarada];
        _adds = new int[_params.Length];
        foreach (var (gauge, value) in _graphPGs.Zip(_params))
        {
            (gauge.val, gauge.text) = (value, "");
            gauge.Draw();
        }
    }

    // The run's whole outcome is saved the moment it is counted: the count-up, the notice and the announcement only show
    // it, so that a window closed or nightfall during them loses nothing.
    private void CheckEvolution()
    {
        var run = DireriRoundProgrammingData.Instance;
        run.earnedForm = null;
        // Raised before the rules are tested, so this run is already in the count they get.
        Pet.playedProgrammingCount = AddCapped(Pet.playedProgrammingCount, 1);

        // The rules are tested after each command, so the order of a program can decide the branch.
        _nowMirpoType = _nextMirpoType = Pet.mirpoType;
        // A command counts once however often it was placed: ids 3, 1, 3 add the points of 3 and
        // of 1 once each.
        foreach (var id in run.commandIds.Distinct())
        {
            Add(run.points[id]);
            // The first rule that changes the form settles it. Later commands still add their
            // points but are not tested.
            if (_nextMirpoType == _nowMirpoType)
                _nextMirpoType = EvolutionRules.Next(_nowMirpoType, Pet.playedDayCount, Pet.playedProgrammingCount, _params);
        }

        _nextMirpoType = EvolutionRules.WithGoldenChance(
            _nowMirpoType, _nextMirpoType, PermanentData.Instance.isMirpoMode, World.Current.Random);
        (Pet.paramKokoro, Pet.paramAtama, Pet.paramKarada) = (_params[0], _params[1], _params[2]);
        // Pet.mirpoType keeps the old form here; the new one is handed on through the run data.
        if (_nextMirpoType != _nowMirpoType)
        {
            DebugManager.Instance.Log($"<color=yellow>ミルポちゃん進化 _nextMirpoType = [{_nextMirpoType}]</color>");
            run.Earn(_nextMirpoType);
            PermanentData.Instance.Save();
        }
        Pet.Save();
    }

    private void Add(GrowthPoints points)
    {
        int[] byAxis = [points.Heart, points.Head, points.Body];
        for (var axis = 0; axis < byAxis.Length; axis++)
        {
            _adds[axis] += byAxis[axis];
            _params[axis] = AddCapped(_params[axis], byAxis[axis]);
        }
    }

    private void CountUp(DireriProgramming_PG_Result_Graph gauge, int total, int added)
    {
        gauge.text = $"+{added}";
        // Compares the old value with the total, so it is worked out before the tween starts to
        // overwrite gauge.val.
        var isStarUp = DireriProgramming_PG_Result_Graph.IsStarUp(gauge.val, total);
        AppAudioManager.Instance.PlaySe(isStarUp ? enmSe.statusmax : enmSe.statusup);
        Tween.Value(gauge.val, total, _moveTime, value =>
        {
            gauge.val = (int)value;
            gauge.Draw();
        }).Eased(Ease.Linear);
    }

    private IEnumerable<Wait> _Finish()
    {
        // Equal form numbers mean no evolution, so the notice and the announcement are skipped and
        // the callback gets false.
        if (_nextMirpoType == _nowMirpoType)
            yield break;

        _pg_Oya.Active = true;
        yield return Wait.Seconds(NoticeTime);
        _pg_Oya.Active = false;
        _pg_Evolution.Node.Active = true;
        (_pg_Evolution.nowMirpoType, _pg_Evolution.nextMirpoType) = (_nowMirpoType, _nextMirpoType);
        yield return Wait.For(_pg_Evolution._Play());

        // The growth chart reveals the new form.
        DireriRoundProgrammingData.Instance.nextMirpoType = _nextMirpoType;
    }
}
