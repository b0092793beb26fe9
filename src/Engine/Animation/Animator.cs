namespace SkilletStreet.Engine.Animation;

/// <summary>
/// Plays one clip at a time, each a state. Whenever it is shown it starts over in the first, with its bools off.
/// A change of state takes effect inside the call, so the new length can be read straight after.
/// A clip cut short, by hiding the animator or by playing another state over it, still fires the events at its end (and
/// skips those of its middle), so whatever waits for its end goes on. One torn down with its scene reports nothing.
/// </summary>
public sealed class Animator(params Clip[] states) : Component
{
    private readonly List<Clip> clips = [.. states];
    private readonly Dictionary<string, string> triggers = [];
    private readonly Dictionary<string, (string On, string? Off)> switches = [];
    private readonly Dictionary<string, float> values = [];
    private Clip? clip;
    private float time;
    private int laps;
    private int nextEvent;
    private int plays;

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;

    public string State => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>Laps of the current clip so far: 1 once it has ended, and beyond 1 if it loops.</summary>
    public float NormalizedTime => Length > 0 ? laps + Math.Min(time / Length, 1) : 1;

    public bool IsFinished => !Clip.Loops && time >= Length;

    private Clip Clip => clip ?? clips[0];

    public Clip this[string state] => Find(state) ?? throw new ArgumentException($"The animator of {Node} has no state '{state}'.");

    /// <summary>Adds a state, or replaces the one of that name.</summary>
    public Animator Add(Clip state)
    {
        if (Find(state.Name) is { } old)
            clips[clips.IndexOf(old)] = state;
        else
            clips.Add(state);
        return this;
    }

    /// <summary>A trigger that is not bound plays the state of its own name.</summary>
    public Animator OnTrigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    public Animator OnBool(string name, string whenSet, string? whenCleared = null)
    {
        switches[name] = (whenSet, whenCleared);
        return this;
    }

    public void Play(string state, float normalizedTime = 0)
    {
        var next = this[state];
        EndCutShort(clip);
        clip = next;
        (time, laps, nextEvent) = (normalizedTime * clip.Length, 0, 0);
        plays++;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < time)
            nextEvent++;
        clip.Sample(time);
    }

    public bool IsPlaying(string state) => IsLive && State == state && !IsFinished;

    public float ClipLength(string state) => this[state].Length;

    public void SetTrigger(string trigger) => Play(triggers.GetValueOrDefault(trigger, trigger));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;
        SetFloat(name, value ? 1 : 0);
        if (switches.TryGetValue(name, out var states) && (value ? states.On : states.Off) is { } state)
            Play(state);
    }

    /// <summary>Floats are for tracks to read.</summary>
    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => values[name] = value;

    protected override void OnEnable()
    {
        if (clip is null)
            Play(clips[0].Name);
    }

    protected override void OnDisable()
    {
        var cut = clip;
        (clip, time, laps) = (null, 0, 0);
        plays++;
        foreach (var name in switches.Keys)
            values.Remove(name);
        if (!IsTornDown())
            EndCutShort(cut);
    }

    protected internal override void Update()
    {
        var playing = Clip;
        if (IsFinished && nextEvent == playing.Events.Count && playing.Next is null)
            return;
        time += Time.DeltaOf(RealTime) * Speed;
        playing.Sample(time);
        if (!FireEvents(playing) || time < playing.Length)
            return;
        if (playing.Next is { } next)
            Play(next);
        else if (playing is { Loops: true, Length: > 0 })
            (time, laps, nextEvent) = (time % playing.Length, laps + 1, 0);
    }

    // False if an event moved the animator on, or hid it.
    private bool FireEvents(Clip playing)
    {
        var play = plays;
        while (play == plays && nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= time)
            playing.Events[nextEvent++].Action();
        return play == plays;
    }

    // The events are marked as fired first, so that one that plays a state or hides the animator cannot fire them again.
    private void EndCutShort(Clip? cut)
    {
        if (cut is null || cut.Loops)
            return;
        var (events, from) = (cut.Events, nextEvent);
        nextEvent = events.Count;
        for (var index = from; index < events.Count; index++)
        {
            if (events[index].Time >= cut.Length)
                events[index].Action();
        }
    }

    private bool IsTornDown()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.IsDestroyed)
                return true;
        }
        return false;
    }

    private Clip? Find(string state)
    {
        foreach (var candidate in clips)
        {
            if (candidate.Name == state)
                return candidate;
        }
        return null;
    }
}
