/*
 * Covers the chef's teaching: the spoken steps of the shipped lessons, her words on mishaps, the
 * broken rules and the idle hint. Steps replays a lesson up to the wanted step for each picture,
 * so no shot depends on another. Broken opens a level with one strict rule, breaks it and waits
 * for the chef to appear.
 */
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

/// <summary>Every step of every lesson in which the chef speaks, and her words on each mishap.</summary>
public sealed class LessonShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        .. Lessons.Shipped.SelectMany(Steps),
        new("tutorials/mishap-burn-1", game => game.FirstBurn().Wait(0.6)),
        new("tutorials/mishap-burn-2", game => game.FirstBurn().Obey().Obey().Wait(1.2)),
        new("tutorials/mishap-garbage", game => game.Unexplained(Mishaps.Long).BinADish().Wait(1.2)),
        new("tutorials/mishap-first-loss-time", game => game.Unexplained(Situation.Timed).UntilOffer().Wait(0.3)),
        new("tutorials/mishap-first-loss-rule", game => game.Unexplained(Situation.Queued with { NoLeave = true }).UntilOffer().Wait(0.3)),
        new("tutorials/rule-no-leave", game => Broken(game, Situation.Queued with { NoLeave = true }, () => game)),
        new("tutorials/rule-no-bin", game => Broken(game, Mishaps.Long with { NoGarbage = true }, () => game.BinADish())),
        new("tutorials/rule-no-burn", game => Broken(game, Mishaps.Long with { NoBurn = true }, () => game.Taps("pancake"))),
        new("tutorials/idle-hint", game => new Situation { Tuning = Mishaps.Long }.Open(game).Wait(7)),
    ];

    /// <summary>
    /// Silent steps are left out but still counted, so the numbers may have gaps: if the second of
    /// three steps has no text, the names end in 01 and 03. FollowLesson takes the index from 0,
    /// the name counts from 1.
    /// </summary>
    private static IEnumerable<Shot> Steps((StepAddress Address, TutorialLevelSO Lesson) taught) =>
        from beat in taught.Lesson.TutorialSteps.Index()
        where beat.Item.StepText != ""
        let at = taught.Address
        select new Shot($"tutorials/lesson-{at.World}-{at.Restaurant}-{at.Level:00}-{beat.Index + 1:00}", game =>
        {
            game.OpenLesson(at).FollowLesson(untilStep: beat.Index);
            game.Wait(0.6);
        });

    private static void Broken(HeadlessGame game, StepRecord tuning, Func<HeadlessGame> breakRule)
    {
        new Situation { Tuning = tuning }.Open(game);
        // For rule-no-leave the action does nothing, as time alone makes a customer leave; hence
        // the long limit of 60 seconds.
        breakRule().Until(() => GameInterface.Instance.TutorialRestaurant.IsShown, seconds: 60);
        game.Wait(1.2);
    }
}
