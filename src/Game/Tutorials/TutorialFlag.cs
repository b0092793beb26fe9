/*
 * Keeps a yes-or-no note for each key in the platform's preferences, as an integer. A flag holds
 * nothing but its key, so two flags with equal keys are equal and share one entry. The fixed flags
 * take their keys from their field names, while WorldSelector builds one from a world's index.
 */
namespace SkilletStreet.Game.Tutorials;

/// <summary>A note in the preferences that a tutorial has been seen, or its gift given.</summary>
public readonly record struct TutorialFlag(string Key)
{
    /// <summary>
    /// The field's name is the stored key, here and in the fields below, so renaming one loses
    /// sight of what was saved under the old name.
    /// </summary>
    public static readonly TutorialFlag After1_1 = new(nameof(After1_1));
    public static readonly TutorialFlag After4_1 = new(nameof(After4_1));
    public static readonly TutorialFlag After5_1 = new(nameof(After5_1));
    public static readonly TutorialFlag After6_1 = new(nameof(After6_1));
    public static readonly TutorialFlag After7_1 = new(nameof(After7_1));
    public static readonly TutorialFlag After11_1 = new(nameof(After11_1));

    /// <summary>The rate prompt that follows the first login reward.</summary>
    public static readonly TutorialFlag After13_1 = new(nameof(After13_1));
    public static readonly TutorialFlag After15_1 = new(nameof(After15_1));
    public static readonly TutorialFlag After15_3 = new(nameof(After15_3));
    public static readonly TutorialFlag After16_1 = new(nameof(After16_1));
    public static readonly TutorialFlag After19_1 = new(nameof(After19_1));
    public static readonly TutorialFlag After21_1 = new(nameof(After21_1));
    public static readonly TutorialFlag After22_1 = new(nameof(After22_1));
    public static readonly TutorialFlag After23_1 = new(nameof(After23_1));
    public static readonly TutorialFlag OpenWorld1 = new(nameof(OpenWorld1));
    public static readonly TutorialFlag ShopTutorial = new(nameof(ShopTutorial));
    public static readonly TutorialFlag GivenNoBurn = new(nameof(GivenNoBurn));
    public static readonly TutorialFlag GivenX2 = new(nameof(GivenX2));
    public static readonly TutorialFlag GivenInstantCook = new(nameof(GivenInstantCook));

    /// <summary>All but those of <see cref="WorldSelector"/>.</summary>
    public static IReadOnlyList<TutorialFlag> All =>
    [
        After1_1, After4_1, After5_1, After6_1, After7_1, After11_1, After13_1, After15_1, After15_3, After16_1,
        After19_1, After21_1, After22_1, After23_1, OpenWorld1, ShopTutorial, GivenNoBurn, GivenX2, GivenInstantCook,
    ];

    /// <summary>
    /// Read from the preferences at each call, so a Set through one copy shows in the others; any
    /// value but 0 counts as set.
    /// </summary>
    public bool IsSet => App.Platform.Preferences.GetInt(Key) != 0;

    /// <summary>
    /// For world 0 the key is TutorialWorldSelector0; a changed prefix would orphan the saved
    /// entries.
    /// </summary>
    public static TutorialFlag WorldSelector(int worldLeft) => new($"TutorialWorldSelector{worldLeft}");

    /// <summary>
    /// Setting twice is the same as setting once.
    /// </summary>
    public void Set() => App.Platform.Preferences.SetInt(Key, 1);
}
