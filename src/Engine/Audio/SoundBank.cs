using SkilletStreet.Engine.Audio.Synthesis;

namespace SkilletStreet.Engine.Audio;

/// <summary>Every sound of a set of score files, by name. Safe to share between games.</summary>
public sealed class SoundBank
{
    // A tune is a dozen megabytes: keep the few that a player goes back and forth between.
    private const int TunesKept = 3;

    private readonly Dictionary<string, Sound> sounds;
    private readonly List<Sound> keptTunes = [];
    private readonly Lock renderingLock = new();

    public SoundBank(params IEnumerable<(string File, string Text)> files) =>
        sounds = ScoreReader.Read(files).ToDictionary(score => score.Name, score => new Sound(score));

    public IReadOnlyCollection<Sound> Sounds => sounds.Values;

    public Sound this[string name] =>
        sounds.TryGetValue(name, out var sound) ? sound : throw new KeyNotFoundException($"There is no sound named '{name}'.");

    public static SoundBank Load(string folder) =>
        new(Directory.GetFiles(folder, "*.score").Order().Select(path => (Path.GetFileName(path), File.ReadAllText(path))));

    public bool Contains(string name) => sounds.ContainsKey(name);

    /// <summary>Whether the samples of a sound are made and kept.</summary>
    public bool IsReady(string name)
    {
        lock (renderingLock)
            return this[name].Rendering is { IsCompletedSuccessfully: true };
    }

    /// <summary>Ends once the samples that something asked for are made.</summary>
    /// <exception cref="InvalidOperationException">Nothing has asked for them, or they were not kept.</exception>
    public Task WhenReady(string name)
    {
        lock (renderingLock)
            return this[name].Rendering ?? throw new InvalidOperationException($"Nothing has asked for the sound '{name}'.");
    }

    /// <summary>The samples of a sound, made in the background when they are not at hand.</summary>
    internal Task<float[]> Rendering(Sound sound)
    {
        lock (renderingLock)
        {
            var rendering = sound.Rendering ??= Task.Run(sound.Render);
            if (sound.Loops)
                Keep(sound);
            return rendering;
        }
    }

    internal void Prepare(Sound sound) => _ = Rendering(sound);

    /// <summary>Renders the cues in the background, so that the first tap is answered as promptly as the rest.</summary>
    internal void PrepareCues()
    {
        foreach (var sound in sounds.Values.Where(sound => !sound.Loops))
            Prepare(sound);
    }

    private void Keep(Sound tune)
    {
        keptTunes.Remove(tune);
        keptTunes.Insert(0, tune);
        if (keptTunes.Count <= TunesKept)
            return;

        keptTunes[^1].Rendering = null;
        keptTunes.RemoveAt(keptTunes.Count - 1);
    }
}
