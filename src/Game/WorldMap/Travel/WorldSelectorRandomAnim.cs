/*
 * Keeps a plane hidden for three seconds, flies it across the sky for nine and hides it again, in
 * an endless coroutine that OnEnable starts.
 */
namespace SkilletStreet.Game.WorldMap.Travel;

/// <summary>The plane that crosses the sky now and then.</summary>
public sealed class WorldSelectorRandomAnim : View
{
    private const float AnimationsTime = 3;
    private const float FlightSeconds = 9;
    private const float Reach = 1450;

    private Picture plane = null!;

    protected override Node Build() => Group(Picture("worldmap/cards/plane").Hidden().As(out plane));

    protected override void OnEnable() => Run(FlyForEver());

    private IEnumerator<Wait> FlyForEver()
    {
        while (true)
        {
            yield return Wait.Seconds(AnimationsTime);
            plane.Active = true;
            // As t goes from 0 to 1, x runs from -1450 to 1450, so t = 0.5 puts the plane at x =
            // 0.
            yield return Tween.Scaled(FlightSeconds, t => plane.Position = new(float.Lerp(-Reach, Reach, t), 270 + 110 * Ease.Arch(t)));
            plane.Active = false;
        }
    }
}
