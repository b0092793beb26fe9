using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Engine.Scenes;

/// <summary>The game that is running on this thread.</summary>
public static class Stage
{
    /// <summary>True when the window is minimised, false when it is restored.</summary>
    public static readonly Broadcast<bool> BackgroundChanged = new();

    public static readonly Broadcast<bool> FocusChanged = new();

    /// <summary>Raised once, while everything still exists.</summary>
    public static readonly Broadcast Quitting = new();

    /// <summary>The last thing in every frame, after the end-of-frame waits.</summary>
    public static readonly Broadcast FrameEnded = new();

    public static AssetFolder Assets => Runtime.Current.Assets;

    public static Mixer Mixer => Runtime.Current.Mixer;

    public static SceneDirector Scenes => Runtime.Current.Scenes;

    public static InputRouter Input => Runtime.Current.Input;

    public static Viewport Viewport => Runtime.Current.Viewport;

    public static Node Root => Runtime.Current.Root;

    /// <summary>The oldest component of this class on the stage, shown or hidden.</summary>
    public static T? Find<T>() where T : Component => Runtime.Current.Components.Of(typeof(T)) is [var first, ..] ? (T)first : null;

    public static T Single<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on the stage.");

    public static T[] FindAll<T>() where T : Component => [.. Runtime.Current.Components.Of(typeof(T)).Cast<T>()];

    /// <summary>Starts a routine that outlives scenes.</summary>
    public static Routine Run(IEnumerator<Wait> steps) => Root.Run(steps);
}
