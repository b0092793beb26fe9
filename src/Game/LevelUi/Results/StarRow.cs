/*
 * Shows a level's stars landing one after another. Build calls Place for each position, which
 * records the star and its sparks in places, and Land then animates the first of them. Land needs
 * a built row, since places is empty until then.
 */
using SkilletStreet.Game.Services.Analytics;

namespace SkilletStreet.Game.LevelUi.Results;

/// <summary>Three empty places that a level's stars fall into.</summary>
internal sealed class StarRow : View
{
    private const float FallSeconds = 0.22f;

    private readonly List<(Picture Star, Particles Sparks)> places = [];

    public IEnumerator<Wait> Land(int count)
    {
        // Take accepts a count of 0, which leaves just the closing wait, and stops at the places
        // there are.
        foreach (var (index, (star, sparks)) in places.Take(count).Index())
        {
            star.Active = true;
            // As t runs from 0 to 1 the star shrinks from 3 times its size to 1, turns from 70
            // degrees to 0 and becomes opaque.
            yield return Tween.Real(FallSeconds, t => star.Scaled(3 - 2 * t).Rotated(70 * (1 - t)).Faded(t), Ease.In);
            // The pitch climbs with each star: 1, 1.125, 1.25.
            AudioManager.Instance.PlayUiClip("star", pitch: 1 + index * 0.125f);
            star.Wobble();
            sparks.Play();
        }
        yield return Wait.RealSeconds(FallSeconds);
    }

    protected override Node Build() =>
        Row(4, Place(170, -22, 12), Place(220, 6, 0), Place(170, -22, -12), Twinkles(620, 200)).Sized(0, 200);

    private Node Place(float size, float y, float tilt)
    {
        // Added before the group is made, because places[^1] must be this star. The order of the
        // Place calls is therefore the landing order.
        places.Add((Icon("star", size).Named("Star").Hidden(), Sparks(18)));
        return Group(Icon("star-empty", size), places[^1].Star, places[^1].Sparks).At(0, y).Rotated(tilt);
    }
}
