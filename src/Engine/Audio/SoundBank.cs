using SkilletStreet.Engine.Audio.Synthesis;

namespace SkilletStreet.Engine.Audio;

/// <summary>Every sound of a set of score files, by name. Safe to share between games.</summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, Sound> sounds;

    public SoundBank(params IEnumerable<(string File, string Text)> files) =>
        sounds = ScoreReader.Read(files).ToDictionary(score => score.Name, score => new Sound(score));

    public IReadOnlyCollection<Sound> Sounds => sounds.Values;

    public Sound this[string name] =>
        sounds.TryGetValue(name, out var sound) ? sound : throw new KeyNotFoundException($"There is no sound named '{name}'.");

    public static SoundBank Load(string folder) =>
        new(Directory.GetFiles(folder, "*.score").Order().Select(path => (Path.GetFileName(path), File.ReadAllText(path))));

    public bool Contains(string name) => sounds.ContainsKey(name);

    /// <summary>Renders the cues in the background, so that the first tap is answered as promptly as the rest.</summary>
    internal void PrepareCues()
    {
        foreach (var sound in sounds.Values.Where(sound => !sound.Loops))
            _ = sound.RenderAsync();
    }
}
