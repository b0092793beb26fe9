/*
 * Gives gameplay one static method for each cooking and serving sound, so callers need neither a
 * cue's name nor an instance of the screen. Each passes its cue through PlaySfx to the
 * AudioManager as an effect, which PauseGame silences, whereas the win and lose clips go out as
 * interface sounds.
 */
namespace SkilletStreet.Game.LevelUi;

// The cues of a level. They play among the effects, which fall silent in a pause.
public sealed partial class GameInterface
{
    public static void PlayTouchSfx() => PlaySfx("touch");

    public static void PlayNewIngredientSfx() => PlaySfx("new-item");

    public static void PlayFryingSfx() => PlaySfx("sizzle");

    /// <summary>The duck oven's own.</summary>
    public static void PlayRoastingSfx() => PlaySfx("roast");

    public static void PlayBoilingSfx() => PlaySfx("boil");

    public static void PlayStartOvenSfx() => PlaySfx("oven");

    public static void PlayCookedSfx() => PlaySfx("ready");

    public static void PlayBurntSfx() => PlaySfx("burn");

    public static void PlayFood2DishSfx() => PlaySfx("place");

    public static void PlayFood2BinSfx() => PlaySfx("bin");

    public static void PlayDrinkFillingSfx() => PlaySfx("pour");

    public static void PlayDrinkReadySfx() => PlaySfx("drink-ready");

    public static void PlayDishServedSfx() => PlaySfx("serve");

    public static void PlayFillBarSfx() => PlaySfx("goal");

    private static void PlaySfx(string cue) => AudioManager.Instance.PlaySfxClip(cue);
}
