/*
 * Steps through a clip's time and writes its tracks' poses to objects below the animator's.
 * Trigger only notes a clip in _next; the following Advance binds it through Start, then moves
 * Time, raises the events passed and applies the poses. _bound keeps the objects that Start found
 * or spawned, with their poses at that moment, until the next Start.
 */
namespace MirpoLab.Engine;

/// <summary>Plays one clip at a time: its resting clip, until a trigger starts another.</summary>
/// <param name="clipOf">The clip that a trigger starts; none for a trigger that is not this layer's.</param>
public sealed class AnimatorLayer(AnimationClip resting, Func<string, AnimationClip?> clipOf)
{
    private const float ShrinkTime = 0.2f;

    private readonly List<(AnimationTrack Track, Node Node, Pose From)> _bound = [];
    private readonly AnimationClip _resting = resting;
    /// <summary>
    /// Set from the outset, so that the first Advance binds the resting clip's tracks.
    /// </summary>
    private AnimationClip? _next = resting;
    private float _sinceStart;
    private int _repeats;
    private bool _hasPlayed;

    /// <summary>The clip that plays, or that will from the next step on.</summary>
    public AnimationClip Clip { get => _next ?? field; private set; } = resting;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>How many times the clip has been played through since it started.</summary>
    public float NormalizedTime => _next is null ? (_repeats + (Time / Clip.Length)) : 0;

    /// <summary>
    /// An unknown name leaves a clip that is already waiting in place.
    /// </summary>
    internal void Trigger(string name) => _next = clipOf(name) ?? _next;

    internal void Advance(Node root, float seconds, bool once)
    {
        // With once, a triggered clip gives way in the step that would reach its end, so it does
        // not wrap. A waiting trigger goes first.
        if (_next is null && once && Time + seconds >= Clip.Length && !ReferenceEquals(Clip, _resting))
            _next = _resting;
        if (_next is not null)
            Start(root, _next);

        var from = Time;
        Time += seconds;
        _sinceStart += seconds;
        // At 0.9 in a clip of 1 second, a step of 0.2 raises the events from 0.9 up to 1.1, then
        // those from 0 up to 0.1.
        RaiseEvents(root, from);
        if (Time >= Clip.Length)
        {
            Time %= Clip.Length;
            _repeats++;
            RaiseEvents(root, 0);
        }
        Apply(once && !ReferenceEquals(Clip, _resting) ? Clip.Length - Time : float.MaxValue);
    }

    private void Start(Node root, AnimationClip clip)
    {
        foreach (var (track, node, _) in _bound)
        {
            if (track.Spawn is not null)
                node.Destroy();
        }
        _bound.Clear();
        // The layer's first clip begins with its fade complete, as there is no earlier clip to
        // blend from.
        _repeats = 0;
        (Clip, _next, Time, _sinceStart, _hasPlayed) = (clip, null, 0, _hasPlayed ? 0 : clip.FadeIn, true);

        foreach (var track in clip.Tracks)
        {
            var found = root.Child(track.Path) ?? throw new InvalidOperationException($"'{clip.Name}' finds no '{track.Path}'.");
            var node = track.Spawn?.Invoke(root) ?? found;
            if (node != found)
                node.SetParent(found);
            _bound.Add((track, node, Pose.Of(node)));
        }
    }

    private void RaiseEvents(Node root, float from)
    {
        for (var i = 0; i < Clip.Events.Count; i++)
        {
            if (Clip.Events[i].Time >= from && Clip.Events[i].Time < Time)
                Clip.Events[i].Raise(root);
        }
    }

    private void Apply(float timeLeft)
    {
        var fade = MathF.Min(1, _sinceStart / Clip.FadeIn);
        // Scales spawned objects only: with 0.1 seconds left of a single play, the second factor
        // is a half.
        var presence = Ease.OutQuad(fade) * MathF.Min(1, timeLeft / ShrinkTime);
        foreach (var (track, node, from) in _bound)
        {
            var pose = track.PoseAt(Time);
            if (track.Spawn is not null)
                pose = pose with { Scale = pose.Scale * presence };
            else if (fade < 1 && !track.Snaps)
                pose = Pose.Lerp(from, pose, Ease.InOutSine(fade));
            pose.ApplyTo(node);
        }
    }
}
