/*
 * Checks the shared character rig and how its clips are played, from the shipped art up to a drawn
 * frame. Some tests advance a bare Skeleton by hand, where the step can be chosen freely. Others
 * put a Character in an empty game, where Time.Scale and the renderer take part.
 */
using SkilletStreet.Engine.Animation.Skeletons;
using SkilletStreet.Game.Widgets.Characters;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Widgets;

public class CharacterTests
{
    private static Rig Person => Shipped.Assets.Rigs[Cast.Rig];

    [Fact]
    public void EveryoneHasAnIconAndTheArtForEveryNamedClip()
    {
        var customers = Cast.Customers.SelectMany((who, index) => new[] { who, Cast.Customer(index, seasonal: true) });
        Assert.All([.. customers, Cast.Chef, Cast.Waiter, Cast.Mentor], who =>
        {
            Assert.True(Shipped.Assets.Sprites.Exists(Cast.Icon(who)));
            Assert.NotEmpty(new Skeleton(Person, who, Clips.Idle).Sprites.ToList());
        });

        // The names of the public fields of Clips, without the events, must match the rig's clips
        // exactly. Sorting both sides makes a clip missing from either one fail.
        var named = typeof(Clips).GetFields().Where(field => !field.Name.EndsWith("Event")).Select(field => field.Name);
        Assert.Equal(named.Order(), Person.Clips.Select(clip => clip.Name).Order());
    }

    [Fact]
    public void OnlyARealTimeCharacterActsWhileTheGameIsPaused()
    {
        using var game = HeadlessGame.Empty();
        Character chef = new(Cast.Chef, realTime: true), customer = new(Cast.Customer(0));
        game.Show(Group(chef, customer));
        chef.PlayThen(Clips.WinOpening, Clips.WinIdle);
        customer.PlayThen(Clips.SuperHappy, Clips.Idle);

        Time.Scale = 0;
        // Waiting goes on while Time.Scale is 0. A tenth of a second past the opening is enough
        // for the chef to reach the queued clip, while the customer must still be in the first.
        game.Wait(chef.LengthOf(Clips.WinOpening) + 0.1);
        Assert.Equal((Clips.WinIdle, Clips.SuperHappy), (chef.CurrentClip, customer.CurrentClip));
    }

    [Theory]
    [InlineData(true, 0.016f, 3)]
    [InlineData(true, 4.5f, 3)]
    [InlineData(false, 0.016f, 1)]
    public void AnEventFiresOnceARoundWhateverTheStep(bool loop, float step, int expected)
    {
        var skeleton = new Skeleton(Person, Cast.Chef, Clips.Idle);
        var heard = new List<string>();
        using var listening = skeleton.OnEvent.Subscribe(heard.Add);
        skeleton.Play(Clips.Rate, loop);
        // This covers at least two and a half rounds. A looping clip must fire in both full rounds
        // and in the first half of the third, which makes 3, and a clip that plays once must fire
        // once. At a step of 4.5 the event falls inside a step and still may not be missed.
        for (var time = 0f; time < 2.5f * skeleton.Clip.Length; time += step)
            skeleton.Advance(step);

        Assert.Equal(Enumerable.Repeat(Clips.ShineRateEvent, expected), heard);
        Assert.Equal(!loop, skeleton.IsFinished);
    }

    [Fact]
    public void PlayingAClipDropsTheOneThatWasQueued()
    {
        var skeleton = new Skeleton(Person, Cast.Chef, Clips.Idle);
        skeleton.PlayThen(Clips.WinOpening, Clips.WinIdle);
        skeleton.Play(Clips.LoseOpening);
        skeleton.Advance(10);
        // Had the queue survived, WinIdle would follow once a clip ran out.
        Assert.Equal(Clips.LoseOpening, skeleton.Clip.Name);
    }

    [Fact]
    public void DrawingAndBlendingAllocateNothing()
    {
        using var game = HeadlessGame.Empty();
        using var renderer = new Renderer();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(320, 180));
        var canvas = surface.Canvas;
        var customer = new Character(Cast.Customer(0), Clips.Walk);
        game.Resize(new WindowSize(320, 180));
        game.Show(customer.Node);

        long BytesToAct()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            customer.PlayThen(Clips.SuperHappy, Clips.Angry);
            for (var frame = 0; frame < 40; frame++)
            {
                game.Runtime.Step(0.05f);
                renderer.Draw(game.Runtime, canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is thrown away, because compiling methods and filling caches allocates.
        // The counter covers the current thread alone, so stepping and drawing are done here
        // directly.
        BytesToAct();
        Assert.Equal(0, BytesToAct());
    }
}
