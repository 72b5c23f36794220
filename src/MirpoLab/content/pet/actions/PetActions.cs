/*
 * Finds the animation clips for an action number, building them on first request and keeping them
 * for later ones. A lookup by name is turned into a number and takes the same path. On a miss, the
 * number chooses a script object and a length, and the two are combined into the clips that get
 * stored. To add an action, give it an arm in the switch, or it plays as idling.
 */
using MirpoLab.Program;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Content;

/// <summary>The actions by number. Each is written out, props and all, the first time that it is needed.</summary>
public static class PetActions
{
    /// <summary>
    /// Used for the pose index alone, which takes no length from the command table.
    /// </summary>
    private const float IdleLength = 12;

    /// <summary>
    /// Holds finished clips for as long as the program runs, as nothing here removes an entry.
    /// Callers asking for the same index share one object.
    /// </summary>
    private static readonly Dictionary<AnimationIndex, ActionClips> Written = [];

    public static ActionClips Get(AnimationIndex index)
    {
        if (!Written.TryGetValue(index, out var clips))
        {
            var length = index == AnimationIndex.pose ? IdleLength : (float)_PG_CommonData.GetCommandTime((int)index);
            // The entry is stored after the clips have been built. If building throws, nothing is
            // kept and the next request tries again.
            Written[index] = clips = new ActionClips(index.ToString(), ScriptOf(index), length);
        }
        return clips;
    }

    /// <summary>
    /// Returns null when the name does not parse. Matching is case-sensitive, but TryParse also
    /// accepts digits, so a text such as "9999" gets through even if no member has that value, and
    /// then ends up with the idle script.
    /// </summary>
    public static ActionClips? Named(string name) => Enum.TryParse<AnimationIndex>(name, out var index) ? Get(index) : null;

    /// <summary>
    /// Makes a new script object on each call, which matters for scripts that create props in their
    /// constructor. The last arm catches the pose index and any value without an arm of its own.
    /// </summary>
    private static PetAction ScriptOf(AnimationIndex index) => index switch
    {
        // The first actions of each group.
        AnimationIndex.rythm => new GrooveAction(),
        AnimationIndex.rest => new RestAction(),
        AnimationIndex.laugh => new LaughAction(),
        AnimationIndex.observation => new ObserveAction(),
        AnimationIndex.tumiki => new BlocksAction(),
        AnimationIndex.calculation => new SumAction(),
        AnimationIndex.wing => new FlapAction(),
        AnimationIndex.leg => new FrolicAction(),
        AnimationIndex.drink => new DrinkAction(),
        AnimationIndex.search => new SearchAction(),

        // The heart's.
        AnimationIndex.greeting => new GreetAction(),
        AnimationIndex.sing => new SingAction(),
        AnimationIndex.draw => new DrawAction(),
        AnimationIndex.plant => new WaterAction(),
        AnimationIndex.eat => new EatAction(),
        AnimationIndex.patrol => new PatrolAction(),
        AnimationIndex.flower_arrangement => new IkebanaAction(),
        AnimationIndex.enjoy_music => new ListenAction(),
        AnimationIndex.charm => new SwoonAction(),
        AnimationIndex.makeup => new PoseAction(),
        AnimationIndex.enjoy_tea => new TeaAction(),

        // The head's.
        AnimationIndex.development => new InventAction(),
        AnimationIndex.reading => new ReadAction(),
        AnimationIndex.craft => new CraftAction(),
        AnimationIndex.recycle => new RecycleAction(),
        AnimationIndex.fortune_telling => new GoodLuckAction(),
        AnimationIndex.dream => new NapAction(),
        AnimationIndex.magic => new SorceryAction(),
        AnimationIndex.stargazing => new StargazeAction(),
        AnimationIndex.english => new EnglishAction(),
        AnimationIndex.computer => new ComputerAction(),

        // The body's.
        AnimationIndex.walk => new StrollAction(),
        AnimationIndex.want_to_fly => new FlyingLessonAction(),
        AnimationIndex.run => new SprintAction(),
        AnimationIndex.jump => new TrampolineAction(),
        AnimationIndex.box_step => new BoxStepAction(),
        AnimationIndex.training => new BarbellAction(),
        AnimationIndex.moonwalk => new MoonwalkAction(),
        AnimationIndex.spin => new SpinAction(),
        AnimationIndex.somersault => new SomersaultAction(),
        AnimationIndex.fly => new SoarAction(),
        AnimationIndex.swim => new SwimAction(),

        // The shared and the special ones.
        AnimationIndex.umbrella_turning => new ParasolAction(),
        AnimationIndex.juggling => new JuggleAction(),
        AnimationIndex.ball_riding => new BallRideAction(),
        AnimationIndex.ball_on_head => new KeepUpAction(),
        AnimationIndex.hatmagic => new HatTrickAction(),
        AnimationIndex.cherryblossom => new BlossomAction(),
        AnimationIndex.firework => new FireworksAction(),
        AnimationIndex.snowman => new SnowmanAction(),

        _ => new IdleAction(),
    };
}
