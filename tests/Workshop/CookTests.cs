/*
 * Plays a Cook in each zone of SpecialKitchens.Zones against thirty random orders. Both tests hand
 * a KitchenRig to Serve, which tops up the open orders, lets the cook act and rests the hand
 * whenever the cook finds nothing to do. The first test then reads the rig's event log; the second
 * has no assertion of its own and relies on Serve failing when the orders are not finished.
 */
using SkilletStreet.Tests.Level.Kitchen;
using SkilletStreet.Workshop.Cooking;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Workshop;

public sealed class CookTests
{
    public static TheoryData<PlateType> Dishes => [.. SpecialKitchens.Zones.Keys];

    [Theory]
    [MemberData(nameof(Dishes))]
    public void EveryKindOfZoneIsWorkedWithNothingBurntOrBinned(PlateType dish)
    {
        using var rig = new KitchenRig(dish);

        // The turn counter never gets to int.MaxValue, so no customer walks out here.
        Serve(rig, new HouseRules(Hand.Quick, NoBurn: true), walkOutEvery: int.MaxValue);

        Assert.DoesNotContain(rig.Events, happened => happened != "cooked");
    }

    [Theory]
    [MemberData(nameof(Dishes))]
    public void WhatWalkOutsLeaveBehindNeverBlocksAZone(PlateType dish)
    {
        using var rig = new KitchenRig(dish);

        Serve(rig, new HouseRules(Hand.Quick), walkOutEvery: 7);
    }

    /// <summary>Keeps three random orders open until thirty have been placed, and fails if they are not all served in good time.</summary>
    private static void Serve(KitchenRig rig, HouseRules rules, int walkOutEvery)
    {
        // The fixed seed keeps the run of orders the same from one run to the next.
        var (hand, random, menu) = (new Hand(rig.Game), new Random(1), rig.Dish.GeneratePlateCombinations().ToArray());
        var cook = new Cook(hand, [rig.Zone], rules);
        for (var (placed, turn) = (0, 1); placed < 30 || rig.Orders.Count > 0; turn++)
        {
            Assert.True(Time.Now < 240, $"Stuck with {string.Join("; ", rig.Orders)}");
            // With 7, the first order in the list leaves on turns 7, 14, 21 and so on. That ends
            // once twenty are placed, so whatever is open from then on has to be served.
            if (turn % walkOutEvery == 0 && placed < 20)
                rig.Orders.RemoveAt(0);
            for (; placed < 30 && rig.Orders.Count < 3; placed++)
                rig.Orders.Add(new CustomerPlate(rig.Dish.PlateType, menu[random.Next(menu.Length)]));
            if (!cook.Work(rig.Orders.Select((line, place) => new Order(line.PlateType, line.PlateIngredients, 60, 10 * place))))
                hand.Rest();
        }
    }
}
